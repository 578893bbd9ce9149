using KOBUMannik;
using static KOBUMannik.MannikFaceAnimationController;

namespace Vorn.Content;

/// <summary>Writes a clip as a row of stances, with the face cued along the way.</summary>
internal sealed class Act(Stance? opening = null)
{
    private readonly List<(float Time, Stance Stance)> _beats = [(0, opening ?? Stance.Rest)];
    private readonly List<(float Time, FaceAnimation Face)> _cues = [];

    private float Length => _beats[^1].Time;

    /// <summary>Goes through the stances and back to the first, without end.</summary>
    public static AnimationClip Cycle(float seconds, params Stance[] stances) =>
        new Act(stances[0]).To(seconds / stances.Length, [.. stances[1..], stances[0]]).ToClip(loops: true);

    /// <summary>Moves through the stances, taking this long to reach each.</summary>
    public Act To(float seconds, params Stance[] stances)
    {
        foreach (var stance in stances)
        {
            _beats.Add((Length + seconds, stance));
        }

        return this;
    }

    public Act Hold(float seconds) => To(seconds, _beats[^1].Stance);

    public Act Repeat(int times, float seconds, params Stance[] stances) =>
        To(seconds, [.. Enumerable.Repeat(stances, times).SelectMany(round => round)]);

    public Act Face(FaceAnimation face)
    {
        _cues.Add((Length, face));
        return this;
    }

    public AnimationClip ToClip(bool loops = false)
    {
        var clip = new AnimationClip(Length, loops);
        var poses = _beats.ConvertAll(beat => (beat.Time, Channels: beat.Stance.Channels()));
        foreach (var (index, (bone, property, _)) in poses[0].Channels.Index())
        {
            clip.Key(bone, property, [.. poses.Select(pose => (ClipKey)(pose.Time, pose.Channels[index].Value))]);
        }

        foreach (var (time, face) in _cues)
        {
            clip.Event(time, animator => animator.Get<MannikFaceAnimationController>()?.PlayAnimation(face));
        }

        return clip;
    }
}
