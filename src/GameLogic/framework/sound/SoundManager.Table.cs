using ProjectVORN.Data;
using ProjectVORN.UI;

// The shape of the authored sound table.
public partial class SoundManager
{
    /// <summary>Which source plays an item, and which of the player's switches gates it.</summary>
    public enum SoundType
    {
        FX = 0,
        Music = 1,
    }

    /// <summary>The first group with this id, or an empty one.</summary>
    public SoundGroup FindSoundGroup(string paramGroupId)
    {
        foreach (var group in SoundGroups)
        {
            if (group.Id == paramGroupId)
            {
                return group;
            }
        }

        return new SoundGroup();
    }

    public bool IsSoundInGroup(SoundGroup group, string paramSoundId, out int paramIndex)
    {
        for (paramIndex = 0; paramIndex < group.Items.Count; paramIndex++)
        {
            if (group.Items[paramIndex].Id == paramSoundId)
            {
                return true;
            }
        }

        paramIndex = -1;
        return false;
    }

    /// <summary>Names each item after the asset, screen or view that it was authored for, and lets go of that.</summary>
    public void SetScriptableAssetValues()
    {
        foreach (var item in SoundGroups.SelectMany(group => group.Items))
        {
            if (item.Asset is { } asset)
            {
                (item.Name, item.Id, item.Asset) = (asset.Name, asset.Id, null);
            }
            else if (item.State is { } state)
            {
                (item.Name, item.Id, item.State) = (state.Object.Name, state.GetType().FullName!, null);
            }
            else if (item.View is { } view)
            {
                (item.Name, item.Id, item.View) = (view.Object.Name, view.GetType().FullName!, null);
            }
        }
    }

    /// <summary>The sounds that answer one kind of request.</summary>
    public class SoundGroup
    {
        public string Name = "";
        public string Id = "";
        public List<SoundItem> Items = [];
    }

    /// <summary>One sound and how it is played.</summary>
    public class SoundItem
    {
        public string Name = "";
        public string Id = "";

        /// <summary>An item without one is silent, even if it has random clips.</summary>
        public SoundClip? Clip;

        public List<SoundClip> RandomClipList = [];
        public bool Loopping;
        public SoundType Type;
        public bool Randomize;
        public float DefaultPitch = 1;
        public float MaxPitch;
        public float MinPitch;
        public bool RandomPitch;

        /// <summary>For looping music also the seconds that it takes to fade in.</summary>
        public float DefaultVolume = 1;

        public float MaxVolume;
        public float MinVolume;
        public bool RandomVolume;

        /// <summary>Seconds after a one-shot during which the item is not played again.</summary>
        public float AudioStresshold;

        public bool IsStresshold;

        /// <summary>Given by the manager when it is created.</summary>
        public SoundSource Source = null!;

        public ScriptableAsset? Asset;
        public StateUIBase? State;
        public UIViewBase? View;

        public SoundClip? GetAudioClip => Randomize && RandomClipList.Count > 0 ? Rng.Pick(RandomClipList) : Clip;

        public void SetVolume() => Source.Volume = RandomVolume ? Rng.Range(MinVolume, MaxVolume) : DefaultVolume;

        public void SetPitch() => Source.Pitch = RandomPitch ? Rng.Range(MinPitch, MaxPitch) : DefaultPitch;
    }
}
