using ProjectVORN;

// Loops, one-shots and the player's two switches.
public partial class SoundManager
{
    /// <summary>Blocked items and the seconds that each still has to wait; a list, so that a pickup allocates nothing.</summary>
    private readonly List<(SoundItem Item, float SecondsLeft)> _blocks = [];

    public void PlaySoundWithId(string paramGroupId, string paramSoundId)
    {
        var group = FindSoundGroup(paramGroupId);
        if (!IsInitialized || !IsSoundInGroup(group, paramSoundId, out var index) || group.Items[index] is not { Clip: not null } item)
        {
            return;
        }

        if (item.Loopping)
        {
            PlayLoop(item);
        }
        else if (!item.IsStresshold)
        {
            PlayOneShot(item);
        }
    }

    /// <summary>Starts the loops that the two main sources hold, as far as the player's switches allow.</summary>
    public void PlaySource()
    {
        // Callers such as the run summary's Continue do not check the switches, and must not bring back a sound the player turned off.
        PlayIfSwitchedOn(DefaultSource, SoundType.FX);
        PlayIfSwitchedOn(MusicSource, SoundType.Music);
    }

    public void StopSource()
    {
        DefaultSource?.Stop();
        MusicSource?.Stop();
    }

    protected override void OnAfterFrame()
    {
        for (var i = _blocks.Count - 1; i >= 0; i--)
        {
            _blocks[i] = (_blocks[i].Item, _blocks[i].SecondsLeft - Time.Delta);
            if (_blocks[i].SecondsLeft <= 0)
            {
                _blocks[i].Item.IsStresshold = false;
                _blocks.RemoveAt(i);
            }
        }
    }

    private static bool IsSwitchedOn(SoundType type) => type == SoundType.Music ? GameConfigs.Settings.Music : GameConfigs.Settings.Sfx;

    private static void PlayIfSwitchedOn(SoundSource? source, SoundType type)
    {
        if (IsSwitchedOn(type))
        {
            source?.Play();
        }
    }

    private static IEnumerator<Wait> FadeIn(SoundItem item)
    {
        for (var timer = 0f; timer < item.DefaultVolume; timer += Time.Delta)
        {
            item.Source.Volume = timer;
            yield return Wait.NextFrame;
        }

        item.Source.Volume = item.DefaultVolume;
    }

    private void PlayLoop(SoundItem item)
    {
        var clip = item.GetAudioClip;
        var isNewClip = item.Source.Clip != clip;
        if (!isNewClip && item.Source.IsPlaying)
        {
            return;
        }

        item.Source.Clip = clip;
        item.Source.Loop = true;
        item.SetVolume();
        if (isNewClip && item.Type == SoundType.Music)
        {
            StartRoutine(FadeIn(item));
        }

        PlayIfSwitchedOn(item.Source, item.Type);
    }

    private void PlayOneShot(SoundItem item)
    {
        if (item.Type == SoundType.Music)
        {
            item.Source.Stop();
        }

        item.SetPitch();
        item.SetVolume();
        if (IsSwitchedOn(item.Type))
        {
            item.Source.PlayOnce(item.GetAudioClip);
        }

        if (item.AudioStresshold > 0)
        {
            item.IsStresshold = true;
            _blocks.Add((item, item.AudioStresshold));
        }
    }
}
