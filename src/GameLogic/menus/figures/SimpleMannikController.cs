using KOBUMannik;

/// <summary>The root of a figure that only stands and performs.</summary>
public class SimpleMannikController : Component
{
    public bool playFaceAnimation;
    public MannikFaceAnimationController.FaceAnimation faceAnimationToPlay;
    public bool permanentlyGrounded;

    /// <summary>Played whenever the figure is shown, if above 0.</summary>
    public int playSpecialAnimationID;

    private Animator? _animator;

    private Animator Animator => _animator ??= Require<Animator>();

    /// <summary>A negative id stands for the figure's own animation.</summary>
    public void PlaySpecial(int id = -1)
    {
        Animator.SetInteger(MannikParameters.SpecialId, id < 0 ? playSpecialAnimationID : id);
        Animator.SetBool(MannikParameters.PlaySpecial, true);
    }

    protected override void OnEnabled()
    {
        if (playFaceAnimation
            && Time.Scale == 1 && Get<MannikFaceAnimationController>() is { } face && face.HasAnimation(faceAnimationToPlay))
        {
            face.PlayAnimation(faceAnimationToPlay);
        }

        if (permanentlyGrounded)
        {
            Animator.SetBool(MannikParameters.Grounded, true);
        }

        if (playSpecialAnimationID > 0)
        {
            PlaySpecial();
        }
    }
}
