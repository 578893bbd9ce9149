namespace Vorn.Playtest;

/// <summary>The pictures of one part of the game. The <c>shots</c> verb finds every list by itself.</summary>
public abstract class ShotList
{
    public abstract IEnumerable<Shot> Shots();
}
