namespace KOBUMannik;

/// <summary>Acknowledges the start of a special animation, and reports its end to the figure's controller.</summary>
public class SpecialAnimationBehavior : StateBehaviour
{
    private readonly int playSpecialHash = Animator.Id(MannikParameters.PlaySpecial);
    private MannikController? mannikController;

    public override void OnGroupEntered(Animator animator)
    {
        animator.SetBool(playSpecialHash, false);
        mannikController ??= animator.Get<MannikController>();
    }

    public override void OnGroupLeft(Animator animator) => mannikController.OrNone()?.SpecialAnimationFinished();
}
