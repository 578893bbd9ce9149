// Building a model in front of the player, and healing it, are the same thing: stages fly in from above.
public sealed partial class BrickController
{
    /// <summary>The longest wait before a stage sets off, in seconds.</summary>
    public float MaxDelay = 2;

    /// <summary>The length of one stage's flight, in seconds.</summary>
    public float AnimationLenght = 0.5f;

    public void InitializeWithFullHealth() => Groups.ForEach(group => BuildUp(group, group.MaxPartHealth));

    /// <param name="paramStartHealthPros">From 0 to 1.</param>
    public void InitializeWithCustomHealth(float paramStartHealthPros) =>
        Groups.ForEach(group => BuildUp(group, paramStartHealthPros * FullHealth));

    public void HealMainPart(float paramHeal) => MainGroup?.HealGroup(paramHeal, AnimationLenght, MaxDelay);

    public void HealPart(Position paramPosition, float paramHeal)
    {
        foreach (var group in Groups.Where(group => group.Position == paramPosition))
        {
            group.HealGroup(paramHeal, AnimationLenght, MaxDelay);
        }
    }

    public void HealAllParts(float paramFrontHeal, float paramRearHeal, float paramCenterHeal)
    {
        foreach (var group in Groups.Where(group => group.Position is not (Position.Roof or Position.None)))
        {
            var heal = group.Position == Position.Front ? paramFrontHeal : group.Position == Position.Rear ? paramRearHeal : paramCenterHeal;
            group.HealConnected(heal, AnimationLenght, MaxDelay);
        }
    }

    public void HealAllParts(float paramHeal) => Groups.ForEach(group => group.HealConnected(paramHeal, AnimationLenght, MaxDelay));

    /// <param name="paramNewHeal">From 0 to 1.</param>
    public void SetHeal(float paramNewHeal) =>
        Groups.ForEach(group => group.SetHealGroup(paramNewHeal * FullHealth, AnimationLenght, MaxDelay));

    public void SetFullHealth() => MainGroup?.SetHealGroup(FullHealth, AnimationLenght, MaxDelay);

    private void BuildUp(BrickGroup group, float health)
    {
        group.MyStart(0);
        group.HealGroup(health, AnimationLenght, MaxDelay);
    }
}
