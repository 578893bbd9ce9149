using ProjectVORN;
using Vorn.Content;
using Vorn.Playtest;

namespace Vorn.Tests;

/// <summary>The whole game, from the first start to the last quest, by clicks and keys.</summary>
public sealed class CampaignTests
{
    [Fact]
    public void A_new_player_finds_and_builds_everything_at_a_good_pace_and_keeps_it()
    {
        using var game = new Game();
        var player = new Campaigner(game);
        player.Play();

        Assert.Contains(player.Diary.Take(2), outing => outing.Succeeded);
        Assert.InRange(player.BuiltAt[Blueprints.Hopper.Asset.Id], 2, 10);
        Assert.InRange(Campaigner.Minutes, 60, 180);

        game.Restart();
        game.WaitFor<StateMainMenu>();
        Assert.True(Checklist.IsComplete);
        game.CheckNoErrors();
    }
}
