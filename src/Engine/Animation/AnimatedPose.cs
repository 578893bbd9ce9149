namespace Vorn.Engine;

/// <summary>Everything that one animator drives: motions are mixed into it, and it writes the result to the objects.</summary>
internal sealed class AnimatedPose
{
    private readonly Dictionary<(string, AnimatedProperty), Channel> _channels = [];

    public AnimatedPose(Transform root, IEnumerable<Track> tracks)
    {
        foreach (var (name, property) in tracks.Select(track => track.Channel).Distinct())
        {
            var target = name == "" ? root : root.FindBelow(name)
                ?? throw new InvalidOperationException($"'{root}' has no '{name}' to animate.");
            _channels[(name, property)] = new Channel(property.Bind(target.Object), property.IsRotation);
        }
    }

    public void Add(Track track, float time, float weight) => _channels[track.Channel].Add(track.Sample(time), weight);

    /// <summary>Keeps what is shown now as the pose to fade from.</summary>
    public void Hold()
    {
        foreach (var channel in _channels.Values)
        {
            channel.Held = channel.Shown;
        }
    }

    /// <summary>Shows what has been added, faded in from the held pose by a share in 0..1.</summary>
    public void Write(float fade)
    {
        foreach (var channel in _channels.Values)
        {
            channel.Write(fade);
        }
    }

    private sealed class Channel(AnimatedProperty.Binding binding, bool isRotation)
    {
        private Vector4 _mixed;
        private float _weight;

        public Vector4 Shown { get; private set; } = binding.Rest;
        public Vector4 Held { get; set; } = binding.Rest;

        public void Add(Vector4 value, float weight)
        {
            _weight += weight;
            _mixed = _weight > weight ? Mix(_mixed, value, weight / _weight) : value;
        }

        public void Write(float fade)
        {
            Shown = Mix(Held, Mix(binding.Rest, _mixed, _weight), fade);
            _weight = 0;
            binding.Write(Shown);
        }

        private Vector4 Mix(Vector4 a, Vector4 b, float share) =>
            share <= 0 ? a
            : share >= 1 ? b
            : isRotation ? Quaternion.Slerp(a.AsQuaternion(), b.AsQuaternion(), share).AsVector4()
            : Vector4.Lerp(a, b, share);
    }
}
