/// <summary>Owns a list of entries, parents them under itself and shows them one after another.</summary>
public class UICollection : Component
{
    /// <summary>In display order.</summary>
    public List<UICollectionItem> Items { get; set; } = [];

    public virtual void Initialize()
    {
    }

    public void AddItem(UICollectionItem item, bool parentItem) => AddItem(item, Items.Count, parentItem);

    /// <summary>An entry that the list holds already keeps its place, but is still parented.</summary>
    public void AddItem(UICollectionItem item, int index, bool parentItem)
    {
        if (!Items.Contains(item))
        {
            Items.Insert(index, item);
        }

        if (parentItem)
        {
            Adopt(item);
        }
    }

    /// <summary>Destroys the entry's whole object.</summary>
    public void RemoveItem(UICollectionItem item)
    {
        Detach(item);
        Discard(item.Object);
    }

    public void Detach(UICollectionItem item) => Items.Remove(item);

    public int FindIndex(UICollectionItem item) => Items.IndexOf(item);

    /// <summary>Forgets the entries without destroying them.</summary>
    public void ClearItems() => Items.Clear();

    public void SynchronizeSiblingIndex()
    {
        for (var i = 0; i < Items.Count; i++)
        {
            Items[i].Transform.SiblingIndex = i;
        }
    }

    /// <summary>Destroys every child object, whether it is an entry or not.</summary>
    public virtual void ClearAndDestroyCollectionItems()
    {
        foreach (var child in Transform.Children)
        {
            Discard(child.Object);
        }

        ClearItems();
    }

    public void ClearAndDestroyCollectionItems(UICollectionItem paramItem) => RemoveItem(paramItem);

    public void ClearAndDestroyCollectionItems<T>() => Items.FindAll(item => item is T).ForEach(RemoveItem);

    /// <summary>Takes these entries in place of the present ones, which are not destroyed.</summary>
    public void ReplaceList<T>(List<T> newList) where T : UICollectionItem
    {
        // A copy, because the new list may be the collection's own.
        T[] entries = [.. newList];
        ClearItems();
        Items.AddRange(entries);
        Items.ForEach(Adopt);
    }

    public virtual void HideAll() => Items.ForEach(item => item.Hide(0));

    public virtual void Display(float startingDelay, float delayBetweenItems, string fxSoundId)
    {
        if (startingDelay > 0)
        {
            StartRoutine(DelayedDisplay(startingDelay, delayBetweenItems, fxSoundId));
        }
        else
        {
            ShowItems(delayBetweenItems, fxSoundId);
        }
    }

    public virtual IEnumerator<Wait> DelayedDisplay(float delay, float delayBetweenItems, string fxSoundId)
    {
        yield return Wait.Seconds(delay);
        ShowItems(delayBetweenItems, fxSoundId);
    }

    public virtual void ShowItems(float delayBetweenItems, string fxSoundId)
    {
        for (var i = 0; i < Items.Count; i++)
        {
            Items[i].Show(i * delayBetweenItems, fxSoundId);
        }
    }

    protected override void OnDisabled() => StopAllRoutines();

    /// <summary>Destruction waits for the end of the frame; until then the old entry must not take room beside its successor.</summary>
    private static void Discard(SceneObject entry)
    {
        entry.SetActive(false);
        entry.Destroy();
    }

    private void Adopt(UICollectionItem item)
    {
        item.Transform.SetParent(Transform, keepWorldPose: false);
        item.Transform.LocalScale = Vector3.One;
        item.Transform.LocalPosition = Vector3.Zero;
    }
}
