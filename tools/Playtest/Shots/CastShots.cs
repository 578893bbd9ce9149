/*
 * Stands figures of the cast in rows before a fixed camera, and lets game time run before the
 * picture. LineUp, Faces and Strip share Arrange for camera and places, while Portraits builds an
 * interface instead. None of them snaps, so Studio.Take takes the one picture of each shot when
 * its method returns.
 */
using KOBUMannik;
using Vorn.Content;
using static KOBUMannik.MannikController;
using static KOBUMannik.MannikFaceAnimationController;

namespace Vorn.Playtest;

/// <summary>The cast in a line-up, their faces and icons, and the acts of the menus as strips of moments.</summary>
public sealed class CastShots : ShotList
{
    private const int PerRow = 7;
    private const float Spacing = 3;
    private const float RowHeight = 5.2f;

    private static readonly SpecialAnimation[] Showpieces =
    [
        SpecialAnimation.Wave, SpecialAnimation.Dance, SpecialAnimation.AirGuitar,
        SpecialAnimation.IdleHandsOnSide, SpecialAnimation.Jump_wBounce, SpecialAnimation.LookingDown,
    ];

    public override IEnumerable<Shot> Shots() =>
    [
        new("cast-line-up", LineUp),
        new("cast-faces", Faces),
        new("cast-icons", Portraits),
        .. Showpieces.Select(act => new Shot($"cast-act-{act}", studio => Strip(studio, act))),
    ];

    private static void LineUp(Studio studio)
    {
        Arrange(studio, Cast.All);
        studio.Game.Wait(2.8f);
    }

    private static void Faces(Studio studio)
    {
        var figures = Arrange(studio, Cast.All);
        studio.Game.Wait(2.8f);
        foreach (var animation in Enum.GetValues<FaceAnimation>())
        {
            // The value of the expression picks the figure, so the cast needs more figures than
            // the highest value; with fewer, the index throws.
            figures[(int)animation].Require<MannikFaceAnimationController>().PlayAnimation(animation);
        }

        studio.Game.Wait(0.45f);
    }

    private static void Portraits(Studio studio)
    {
        Component Line(Role[] roles) =>
            Kit.Row(16, [.. roles.Select(role => Kit.Column(6, Kit.Icon(role.Asset.Icon!, 140), Kit.Text(role.Name)))]);

        Kit.Interface("Cast", Kit.Backdrop(), Kit.Column(40, [.. Cast.All.Chunk(PerRow).Select(Line)]).At(Anchor.Centre));
        studio.Game.Wait(0.2f);
    }

    /// <summary>The last figure starts first, so the picture reads like a film of the act.</summary>
    private static void Strip(Studio studio, SpecialAnimation act)
    {
        var figures = Arrange(studio, [.. Enumerable.Repeat(Cast.Driver, 2 * PerRow)]);
        studio.Game.Wait(2.8f);
        // Fourteen figures start 0.27 seconds apart: at the picture the last is about 3.8 seconds
        // into the act and the first about 0.3. Enumerable.Reverse is named in full because List
        // has a Reverse of its own that returns nothing.
        foreach (var figure in Enumerable.Reverse(figures))
        {
            figure.Require<SimpleMannikController>().PlaySpecial((int)act);
            studio.Game.Wait(0.27f);
        }
    }

    private static List<SceneObject> Arrange(Studio studio, IReadOnlyList<Role> roles)
    {
        var camera = studio.Look(new(0, 7, 40), new(0, 4.6f, 0), fieldOfView: 17.5f);
        camera.Atmosphere = new Atmosphere { SunDirection = new(0.45f, 0.7f, 0.7f), ShadowDistance = 0 };
        // Columns count down from the middle one: with seven to a row, i = 0 gives X 9 and i = 6
        // gives X -9. Rows go downwards, from Y 5.2 for the first to 0 for the second.
        return [.. roles.Select((role, i) => role.Template.Instantiate(
            new Vector3((PerRow / 2 - i % PerRow) * Spacing, (1 - i / PerRow) * RowHeight, 0), Quaternion.Euler(0, -10, 0)))];
    }
}
