namespace Vorn.Content;

/// <summary>
/// The driver at the size of a car: at the wheel, and as the rag doll that is thrown out. The origin of both is the seat.
/// </summary>
public static class DriverFigure
{
    private const float Scale = 0.66f;
    private const float SeatHeight = 0.72f;

    private static readonly Lazy<FigureKit> Kit = new(() => new FigureKit(Cast.Driver.Outfit, FigureKit.Coarse));
    private static readonly Lazy<AnimatorGraph> Driving = new(DrivingGraph);

    public static Transform Seated(Transform car)
    {
        var driver = car.Object.AddChild("Driver").Transform;
        Place(Figure.Dress(Kit.Value, out var bones), driver).Add(new Animator(Driving.Value));

        // Under the dashboard, where nobody sees them.
        bones.LeftLeg.Middle.Object.SetActive(false);
        bones.RightLeg.Middle.Object.SetActive(false);
        return driver;
    }

    /// <summary>Inactive until it is thrown. Its limbs are direct children, among them "Hips" and "Body".</summary>
    public static Transform Ragdoll(Transform parent)
    {
        var doll = parent.Object.AddChild("Driver Ragdoll");
        doll.SetActive(false);
        var figure = Place(Figure.Dress(Kit.Value, out var bones), doll.Transform);
        figure.Require<KOBUMannik.Mannik>().SetFaceMaterial(FigureKit.Printed(Kit.Value.Faces.Startled));
        figure.Require<Blinking>().Enabled = false;

        // The hips take the whole throw, so they get the inertia of the whole doll.
        var hips = Limb(doll, "Hips", bones.Hips, mass: 4, Vector3.Zero, radius: 0.42f);
        hips.InertiaBox = new Vector3(2.5f);
        var body = Hang(Limb(doll, "Body", bones.Waist, mass: 3, Vector3.Up * 0.45f, radius: 0.52f), hips, Vector3.Up, swing: 25);
        Hang(Limb(doll, "Head", bones.Head, mass: 1.5f, Vector3.Up * 0.62f, radius: 0.78f), body, Vector3.Up, swing: 25);
        foreach (var (arm, leg) in new[] { (bones.LeftArm, bones.LeftLeg), (bones.RightArm, bones.RightLeg) })
        {
            arm.Root.Rotate(new Vector3(0, 0, 65 * arm.Side));
            leg.Root.Rotate(new Vector3(-35, 0, 15 * leg.Side));
            Hang(Limb(doll, $"{arm.Name} Arm", arm.Root, mass: 0.6f, Vector3.Down * 0.8f, radius: 0.26f), body, Vector3.Down, swing: 55);
            Hang(Limb(doll, $"{leg.Name} Leg", leg.Root, mass: 0.9f, Vector3.Down * 0.66f, radius: 0.28f), hips, Vector3.Down, swing: 45);
        }

        doll.SetLayerRecursively(GameLayers.Debris);
        return doll.Transform;
    }

    private static SceneObject Place(SceneObject figure, Transform seat)
    {
        figure.Transform.SetParent(seat, keepWorldPose: false);
        figure.Transform.LocalScale = new Vector3(Scale);
        figure.Transform.LocalPosition = Vector3.Down * SeatHeight * Scale;
        return figure;
    }

    /// <summary>A body at a bone's joint that carries the bone from now on; its ball is given in the figure's units.</summary>
    private static Body Limb(SceneObject doll, string name, Transform bone, float mass, Vector3 centre, float radius)
    {
        var limb = doll.AddChild(name);
        limb.Transform.SetPose(bone.Position, bone.Rotation);
        bone.SetParent(limb.Transform);
        limb.Add(new SphereCollider { Center = centre * Scale, Radius = radius * Scale });
        return limb.Add(new Body { Mass = mass, InertiaBox = Vector3.One, Friction = 0.9f, AngularDamping = 0.03f });
    }

    private static Body Hang(Body limb, Body from, Vector3 along, float swing)
    {
        limb.Object.Add(new BallJoint { Connected = from, Axis = along, SwingLimit = swing });
        return limb;
    }

    /// <summary>The head stays a little turned to the figure's right, where the camera is, so that the face shows.</summary>
    private static AnimatorGraph DrivingGraph()
    {
        var ahead = Stance.Rest with
        {
            Legs = new(88, 8, 4, -60),
            Arms = new(10, 62, 22, 0, 14),
            Waist = new(3, 0, 0),
            Head = new(-3, 28, 0),
        };
        var jiggle = ahead with { Waist = new(5, 0, 0), Head = new(-1, 26, 2) };
        var glance = ahead with { Waist = new(2, 8, 0), Head = new(-4, 58, -4) };
        var graph = new AnimatorGraph();
        graph.State("Driving",
            new Act(ahead).Repeat(2, 0.35f, jiggle, ahead).To(0.3f, glance).Hold(0.9f).Repeat(7, 0.35f, jiggle, ahead).ToClip(loops: true));
        return graph;
    }
}
