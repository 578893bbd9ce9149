using ProjectVORN;
using ProjectVORN.Data;
using Vorn.Playtest;

namespace Vorn.Tests;

public sealed class DeveloperControlTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void They_show_only_for_a_developer_and_a_reset_leads_back_to_the_first_start(bool isDeveloper)
    {
        using var game = new Playtest.Game(new GameOptions { DeveloperMode = isDeveloper, Scene = nameof(GameManager.Scenes.MenuScene) });
        game.PassFirstStart();
        game.WaitFor("Explore");
        Assert.Equal(isDeveloper, game.CanClick("Developer"));
        if (isDeveloper)
        {
            game.Click("Developer");
            game.Click("Add gems");
            game.CheckLayout();
            Assert.Equal(1000, PlayerWalletManager.Instance.GetCurrencyById(Currency.Gems).Amount);
            game.Click("Reset progress");
            game.PassFirstStart();
            Assert.Equal(0, PlayerWalletManager.Instance.GetCurrencyById(Currency.Gems).Amount);
        }

        game.CheckNoErrors();
    }
}
