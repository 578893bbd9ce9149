namespace Vorn.Content;

// What else can be said about a part.
public static partial class Kit
{
    public static T Named<T>(this T part, string name) where T : Component
    {
        part.Object.Name = name;
        return part;
    }

    public static T Inactive<T>(this T part) where T : Component
    {
        part.Object.SetActive(false);
        return part;
    }

    /// <summary>Adds children after those that the part has.</summary>
    public static T Holding<T>(this T part, params ReadOnlySpan<Component> children) where T : Component
    {
        foreach (var child in children)
        {
            child.Transform.SetParent(part.Transform, keepWorldPose: false);
        }

        return part;
    }

    /// <summary>Adds a component to the part's object and returns it, to stand for the same part.</summary>
    public static T With<T>(this Component part, T component) where T : Component => part.Object.Add(component);

    public static T Tinted<T>(this T graphic, Colour colour) where T : Graphic
    {
        graphic.Colour = colour;
        return graphic;
    }

    /// <summary>Gives a row, column or grid a surface to lie on, in place of any that it has.</summary>
    public static T On<T>(this T group, Sprite surface) where T : LayoutGroup
    {
        (group.Get<Image>() ?? group.Object.Add<Image>()).Sprite = surface;
        return group;
    }

    /// <summary>Lets the pointer through the part's own picture.</summary>
    public static T PassThrough<T>(this T part) where T : Component
    {
        part.Get<Graphic>()?.BlocksPointer = false;
        return part;
    }

    /// <summary>Turns the part anticlockwise.</summary>
    public static T Turned<T>(this T part, float degrees) where T : Component
    {
        part.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
        return part;
    }

    /// <summary>Draws the part smaller about its pivot; its place in a row or column stays as large as before.</summary>
    public static T Shrunk<T>(this T part, float scale) where T : Component
    {
        part.Transform.LocalScale = new Vector3(scale);
        return part;
    }

    /// <summary>Springs up to its size whenever it appears.</summary>
    public static T PoppingIn<T>(this T part) where T : Component => part.Moved(new PopIn());

    /// <summary>Swells and shrinks without end, to draw the eye.</summary>
    public static T Pulsing<T>(this T part, float amount = 0.05f) where T : Component => part.Moved(new Pulse { Amount = amount });

    /// <summary>Turns clockwise without end.</summary>
    public static T Spinning<T>(this T part, float degreesPerSecond) where T : Component =>
        part.Moved(new Whirl { DegreesPerSecond = degreesPerSecond });

    private static T Moved<T>(this T part, Component motion) where T : Component
    {
        part.Object.Add(motion);
        return part;
    }
}
