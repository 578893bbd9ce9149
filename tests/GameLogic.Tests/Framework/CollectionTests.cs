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
        SoundEvents.OnPlayFXEvent += _ => heard.Add(MathF.Round(Time.Now, 1));
        Add<UICollectionItem>();
        Add<UIRewardItem>();
        var last = Add<UIRewardItem>();
        _list.HideAll();

        _list.Display(0.5f, 0.1f, "popup");
        Run(0.65f);
        Assert.Equal([true, true, false], _list.Items.Select(item => item.Visible));

        // Shown again while it is still small, a reward must end at its full size all the same.
        last.Show(0.35f, "popup");
        Run(1);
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
        _list.ClearAndDestroyCollectionItems<UIRewardItem>();
        _list.ReplaceList(_list.Items);
        Frames();
        Assert.Equal([plain], _list.Items);
        Assert.Equal((true, false, true), (plain.IsAlive(), reward.IsAlive(), detached.IsAlive()));

        _list.AddItem(detached, 0, parentItem: false);
        _list.SynchronizeSiblingIndex();
        Assert.Equal([detached.Transform, plain.Transform], _list.Transform.Children);

        _list.Detach(detached);
        _list.ClearAndDestroyCollectionItems();
        Frames();
        Assert.Equal((0, 0), (_list.Items.Count, _list.Transform.ChildCount));
    }

    private T Add<T>() where T : UICollectionItem, new()
    {
        var entry = new SceneObject("Entry").Add<CanvasGroup>().Object.Add<T>();
        entry.OnCreation();
        _list.AddItem(entry, parentItem: true);
        return entry;
    }
}
