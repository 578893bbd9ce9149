/*
 * Shows a sequence of textures on the face's material, then puts the default texture back.
 * PlayAnimation looks up the frames and resets the playback state, and OnFrame turns elapsed time
 * into a frame index. The two public lists are matched by index, so they must grow and shrink
 * together. The face has to be set before the first frame, when its material is fetched.
 */
namespace KOBUMannik;

/// <summary>Plays a face like a flip-book, by swapping the texture of its material.</summary>
public class MannikFaceAnimationController : Component
{
    private const string TextureSlot = "_BaseMap";

    public Transform face = null!;

    /// <summary>The resting face.</summary>
    public Texture? defaultTexture;

    /// <summary>What the face can play, each at most once.</summary>
    public List<FaceAnimation> animations = [];

    /// <summary>The frames of each of <see cref="animations"/>, in the same order.</summary>
    public List<AnimationData> animationData = [];

    private Material faceMaterial = null!;
    private bool playing;
    private AnimationData currentAnimationData = null!;
    private float currentFrame;
    /// <summary>
    /// Index last put on the material; -1 matches no frame, so the first update after a start sets
    /// a texture.
    /// </summary>
    private int showingFrame;
    private float framesPerSecond;

    public enum FaceAnimation
    {
        Accept,
        Blink,
        BlinkTwice,
        Complain,
        Cool,
        Dissatisfied,
        Doubtful,
        Frustrated,
        Laugh,
        Mad,
        Sleepy,
        Smile,
        Surprised,
        Wink,
    }

    public bool IsPlaying => playing;

    /// <summary>
    /// A face given after the first frame does not change which material is drawn on.
    /// </summary>
    public void Init(Transform face, Texture defaultTexture)
    {
        this.face = face;
        this.defaultTexture = defaultTexture;
    }

    public void AddAnimation(FaceAnimation animation, Texture[] textures)
    {
        // A second entry would never play, since IndexOf finds the first.
        if (HasAnimation(animation))
        {
            Log.Error($"Face animation controller already contains animation {animation}");
            return;
        }

        animations.Add(animation);
        animationData.Add(new AnimationData { textures = textures });
    }

    public bool HasAnimation(FaceAnimation animation) => animations.Contains(animation);

    /// <summary>Plays once, in place of whatever is playing.</summary>
    public void PlayAnimation(FaceAnimation animation, float framesPerSecond = 24)
    {
        var index = animations.IndexOf(animation);
        if (index < 0)
        {
            Log.Error($"Face animation controller does not contatin animation {animation}");
            return;
        }

        // At zero the frame would never advance, and a negative rate would lead to a negative
        // index. Both checks come before any state changes, so a refused call leaves the running
        // animation alone.
        if (framesPerSecond <= 0)
        {
            Log.Error("Frames per second must be positive");
            return;
        }

        playing = true;
        currentAnimationData = animationData[index];
        currentFrame = 0;
        showingFrame = -1;
        this.framesPerSecond = framesPerSecond;
    }

    protected override void OnFirstFrame() => faceMaterial = face.Object.Require<MeshRenderer>().OwnMaterial;

    protected override void OnFrame()
    {
        if (!playing)
        {
            return;
        }

        // Time is added before the frame is picked, so a slow frame skips textures: at 24 a
        // second, a delta of 0.1 gives 2.4 and shows index 2 first.
        currentFrame += Time.Delta * framesPerSecond;
        var frame = (int)currentFrame;
        if (frame != showingFrame)
        {
            showingFrame = frame;
            // Three textures play as 0, 1 and 2; index 3 ends playback and brings the default
            // back. An empty array ends on its first update.
            playing = frame < currentAnimationData.textures.Length;
            faceMaterial.SetTexture(TextureSlot, playing ? currentAnimationData.textures[frame] : defaultTexture);
        }
    }

    /// <summary>The frames of one animation, in playing order.</summary>
    public class AnimationData
    {
        public Texture[] textures = [];
    }
}
