/*
 * Checks the UI list that shows its entries one after another and adds, removes, detaches and
 * reorders them, together with the entries and reward rows themselves. The constructor puts an
 * empty list in the scene, and Add builds an entry, creates it and parents it to that list. Tests
 * let time pass with Run and Frames between calls and read visibility, transparency or scale at
 * chosen moments.
 */
using ProjectVORN.UI;

namespace Vorn.Tests.Framework;

public sealed class CollectionTests : HostedTest
{
    private readonly UICollection _list;

    public CollectionTests() => _list = new SceneObject("List").Add<UICollection>();

    [Fact]
    public void Entries_fade_in_one_after_another_and_each_sounds_when_it_is_there()
    {
        var heard = new List<float>();
        // Rounded to tenths, because a sound falls on a frame and not on the exact time.
        SoundEvents.OnPlayFXEvent += _ => heard.Add(MathF.Round(Time.Now, 1));
        Add<UICollectionItem>();
        Add<UIRewardItem>();
        var last = Add<UIRewardItem>();
        _list.HideAll();

        // The entries start at 0.5, 0.6 and 0.7 seconds, so at 0.65 two are visible and the third
        // has not begun.
        _list.Display(0.5f, 0.1f, "popup");
        Run(0.65f);
        Assert.Equal([true, true, false], _list.Items.Select(item => item.Visible));

        // Shown again while it is still small, a reward must end at its full size all the same.
        last.Show(0.35f, "popup");
        Run(1);
        // Each sound comes 0.2 seconds after its entry starts, at 0.7, 0.8 and 0.9. The extra Show
        // was called at 0.65 with a delay of 0.35, so it starts at 1.0 and sounds at 1.2.
        Assert.Equal([0.7f, 0.8f, 0.9f, 1.2f], heard);
        Assert.Equal(Vector3.One, last.Transform.LocalScale);
    }

    [Fact]
    public void A_display_that_is_still_waiting_ends_with_its_list()
    {
        var entry = Add<UICollectionItem>();
        entry.Hide(0);
        _list.Display(0.5f, 0.1f, "popup");
        Run(0.3f);
        // At 0.3 seconds the delay of 0.5 is still running, so disabling the list must cancel the
        // display for good.
        _list.Enabled = false;
        Run(1);

        Assert.False(entry.Visible);
    }

    [Fact]
    public void Removing_destroys_an_entry_and_detaching_or_replacing_does_not()
    {
        var (plain, reward, detached) = (Add<UICollectionItem>(), Add<UIRewardItem>(), Add<UIRewardItem>());
        _list.AddItem(plain, parentItem: true);
        _list.Detach(detached);
        // Only reward rows still in the list are destroyed; the detached one has the same type but
        // has already left.
        _list.ClearAndDestroyCollectionItems<UIRewardItem>();
        // The list is handed its own items, so replacing must not empty them before they are read.
        _list.ReplaceList(_list.Items);
        Frames();
        Assert.Equal([plain], _list.Items);
        Assert.Equal((true, false, true), (plain.IsAlive(), reward.IsAlive(), detached.IsAlive()));

        // Placed at index 0 without being parented by this call; the children must follow the
        // list's order after the synchronizing.
        _list.AddItem(detached, 0, parentItem: false);
        _list.SynchronizeSiblingIndex();
        Assert.Equal([detached.Transform, plain.Transform], _list.Transform.Children);

        _list.Detach(detached);
        _list.ClearAndDestroyCollectionItems();
        Frames();
        Assert.Equal((0, 0), (_list.Items.Count, _list.Transform.ChildCount));
    }

    [Fact]
    public void Adding_an_entry_again_keeps_one_place_but_parents_it_anew()
    {
        var entry = Add<UICollectionItem>();
        // The entry is already listed. Moving and scaling it shows that adding it again brings it
        // back under the list at scale 1.
        entry.Transform.SetParent(new SceneObject("Elsewhere").Transform);
        entry.Transform.LocalScale = new Vector3(2);

        _list.AddItem(entry, parentItem: true);

        Assert.Equal([entry], _list.Items);
        Assert.Equal((_list.Transform, Vector3.One), (entry.Transform.Parent, entry.Transform.LocalScale));
    }

    [Fact]
    public void A_delayed_hide_waits_and_then_fades_in_a_fifth_of_a_second()
    {
        var entry = Add<UICollectionItem>();
        entry.Hide(0.5f);
        // With a delay of 0.5 and a fade of 0.2, nothing has changed at 0.45, the fade is under
        // way at 0.55, and it is over at 0.75.
        Run(0.45f);
        Assert.Equal(1, entry.Require<CanvasGroup>().Alpha);
        Run(0.1f);
        Assert.InRange(entry.Require<CanvasGroup>().Alpha, 0.05f, 0.95f);
        Run(0.2f);
        Assert.False(entry.Visible);
    }

    [Fact]
    public void An_entry_is_visible_only_while_active_and_not_fully_transparent()
    {
        var entry = Add<UICollectionItem>();
        var group = entry.Require<CanvasGroup>();
        (float Alpha, bool Active, bool Visible)[] cases = [(0, true, false), (1, false, false), (0.01f, true, true)];

        Assert.All(cases, row =>
        {
            group.Alpha = row.Alpha;
            entry.Object.SetActive(row.Active);
            Assert.Equal(row.Visible, entry.Visible);
        });
    }

    [Fact]
    public void A_reward_row_names_bricks_in_units_money_in_thousands_and_an_unknown_blueprint_by_a_question_mark()
    {
        var config = new ProjectVORN.GameConfigAsset();
        // The list that holds an id decides the format: money is shown as 1,234,567, and block
        // resources get an x, as in 1,500x.
        config.Currencies.CurrencyAssets.Add(new ProjectVORN.Data.CurrencyAsset { Id = "sc-coin", Name = "Coins" });
        config.Currencies.BlockResourceAssets.Add(new ProjectVORN.Data.BlockResourceAsset { Id = "br-rare", Name = "Rare bricks" });
        ProjectVORN.GameConfigs.Init(config);
        var row = new SceneObject("Row").Add<CanvasGroup>().Object.Add(new UIRewardItem
        {
            RewardNameText = new SceneObject("Name").Add<Label>(),
            RewardAmountText = new SceneObject("Amount").Add<Label>(),
            RewardIcon = new SceneObject("Icon").Add<Image>(),
            UnknownBlueprintIcon = new Sprite(new Texture(1, 1)),
            BlueprintBackground = new SceneObject("Background"),
        });
        string Shown() => $"{row.RewardNameText.Text}|{row.RewardAmountText.Text}|{row.BlueprintBackground!.ActiveSelf}|{row.Visible}";

        row.OnCreation(new ProjectVORN.Data.Currency("br-rare", 1500), hide: false);
        Assert.Equal("Rare bricks|1,500x|False|True", Shown());
        // The cast picks the blueprint overload, which a bare null would not settle.
        row.OnCreation((ProjectVORN.Data.BlueprintAsset?)null, hide: true);
        Assert.Equal(("?||True|False", row.UnknownBlueprintIcon), (Shown(), row.RewardIcon.Sprite));
        // `hide: false` does not show a row again, so it stays invisible from the call before.
        row.OnCreation(new ProjectVORN.Data.Currency("sc-coin", 1234567), hide: false);
        Assert.Equal("Coins|1,234,567|False|False", Shown());
    }

    private T Add<T>() where T : UICollectionItem, new()
    {
        // The CanvasGroup goes on first, so that it is there when OnCreation runs.
        var entry = new SceneObject("Entry").Add<CanvasGroup>().Object.Add<T>();
        entry.OnCreation();
        _list.AddItem(entry, parentItem: true);
        return entry;
    }
}
