/*
 * Photographs the car's effects in one continuous run. The autopilot brings the car to a speed,
 * then keys and effects are set off directly, and the short wait before a picture decides how far
 * the effect has got. The steps share one car and one clock, so changing a wait also moves the car
 * in the pictures after it.
 */
using Vorn.Content;

namespace Vorn.Playtest;

/// <summary>The effects of the car, each at its height, as the follow camera shows them in a run.</summary>
public sealed class EffectShots : ShotList
{
    public override IEnumerable<Shot> Shots() => [new("effects", Photograph, VornGame.FirstScene)];

    private static void Photograph(Studio studio)
    {
        var game = studio.Game;
        game.StartRun();
        var car = Configuration.ActiveRun.Player.VehicleController;
        var pilot = new Autopilot(game, Skill.Careful);
        pilot.Drive(until: () => car.currentSpeed > 7);
        // Snap itself runs three rounds of game frames, so the key must be down already for the
        // car to keep pulling during them.
        Input.FeedKey(Key.Right, true);
        studio.Snap("launch");

        pilot.Drive(until: () => car.currentSpeed > 24);
        Effects.BoostFlame(car.fxRootRear.Object, Palette.Orange, seconds: 0.5f).Play();
        game.Hold(Key.Right, 0.3f);
        studio.Snap("boost");

        game.Hold(Key.Left, 0.6f);
        studio.Snap("braking");

        car.ChassisComponent.CheckEngineSmokeEmission(0);
        car.EffectControl.PlayStudAnimation(car.body.Position + new Vector3(0, 8, 12), car.UpgradeEffect!.Play);
        game.Wait(0.7f);
        studio.Snap("studs");

        game.Wait(0.75f);
        car.CollisionEvents.SparkParticle!.Transform.Position = car.body.Position + new Vector3(1.5f, 0, 3);
        car.CollisionEvents.SparkParticle.Play();
        game.Wait(0.07f);
        studio.Snap("sparks");

        Effects.Confetti(Ahead(car, 8)).Play();
        Effects.Splash(Ahead(car, 13), strength: 2).Play();
        Effects.BrickBurst(Ahead(car, 17), Palette.Yellow, Palette.Orange).Play();
        game.Wait(0.3f);
        studio.Snap("bursts");
    }

    /// <summary>
    /// Makes a new object on each call, so the three calls give bursts 8, 13 and 17 ahead of the
    /// car, apart from each other.
    /// </summary>
    private static SceneObject Ahead(VehicleController car, float distance) =>
        new("Spot") { Transform = { Position = car.body.Position + Vector3.Forward * distance } };
}
