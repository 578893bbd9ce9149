using Vorn.Content;

namespace Vorn.Playtest;

/// <summary>What a new player sees first.</summary>
public sealed class StartShots : ShotList
{
    public override IEnumerable<Shot> Shots() => [new("start", studio => studio.Game.Wait(seconds: 5), VornGame.FirstScene)];
}
