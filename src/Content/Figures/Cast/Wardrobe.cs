/*
 * Supplies the skin colours and reusable hair, hat and garment shapes that Cast combines. The
 * extension methods add their shapes to the moulding and return it, so they chain with one another
 * and with the basic shapes. Head pieces are measured from the middle of the head, Scarf and
 * Neckerchief from the middle of the torso, so the latter belong in Gear. Sizes are set slightly
 * beyond the head, or beyond the piece beneath, to keep surfaces from coinciding.
 */
namespace Vorn.Content;

/// <summary>Skins, hair and garments that several figures share. A head is 1.5 wide, 1.26 high and 1.3 deep about its middle.</summary>
internal static class Wardrobe
{
    public static readonly Plastic Fair = Plastic.Of(0xFBD5B8);
    public static readonly Plastic Peach = Plastic.Of(0xF3BC92);
    public static readonly Plastic Honey = Plastic.Of(0xDB9F6B);
    public static readonly Plastic Bronze = Plastic.Of(0xB97A4E);
    public static readonly Plastic Cocoa = Plastic.Of(0x94603F);

    /// <summary>Tips a hat back, off the eyebrows.</summary>
    public static readonly Vector3 Jaunty = new(-10, 0, 0);

    extension(Moulding m)
    {
        /// <summary>Covers the back of the head, to show under a hat.</summary>
        public Moulding Nape(Plastic hair) => m.Pillow(hair, new(0, 0.1f, -0.2f), new(1.6f, 1.05f, 1.05f));

        // Already includes Nape. The two front balls differ in size and tilt, which gives the
        // fringe a side parting.
        public Moulding Hair(Plastic hair) => m.Nape(hair)
            .Dome(hair, new(0, 0.24f, -0.02f), new(1.62f, 0.54f, 1.44f), Jaunty)
            .Ball(hair, new(0.24f, 0.46f, 0.5f), new(0.9f, 0.36f, 0.42f), new(0, 12, -14))
            .Ball(hair, new(-0.44f, 0.43f, 0.47f), new(0.52f, 0.32f, 0.36f), new(0, -25, 30));

        public Moulding Crown(Plastic cloth, float height = 0.6f) => m.Dome(cloth, new(0, 0.26f, -0.03f), new(1.6f, height, 1.42f), Jaunty);

        // At 1.66 wide against the crown's 1.6, the band stands out by 0.03 on each side; a wider
        // crown would swallow it.
        public Moulding HatBand(Plastic cloth, float height = 0.16f) =>
            m.Band(cloth, new(0, 0.38f, -0.05f), new(1.66f, height, 1.48f), Jaunty);

        public Moulding Brim(Plastic cloth, float width) => m.Drum(cloth, new(0, 0.3f, -0.03f), new(width, 0.1f, width - 0.1f), Jaunty);

        // The halves are centred 0.17 from the middle and are 0.38 wide, so they overlap there.
        // The tilt lowers their outer ends.
        public Moulding Moustache(Plastic hair) =>
            m.Pair(side => m.Ball(hair, new(0.17f * side, -0.2f, 0.64f), new(0.38f, 0.15f, 0.15f), new(0, 10 * side, -14 * side)));

        /// <summary>Runs round the jaw and leaves the mouth free.</summary>
        public Moulding Beard(Plastic hair) => m
            .Ball(hair, new(0, -0.64f, 0.42f), new Vector3(0.8f, 0.46f, 0.56f))
            .Pair(side => m.Rod(hair, new(0.68f * side, -0.12f, 0.2f), new(0.4f * side, -0.5f, 0.36f), 0.26f, 1.7f));

        // Each ring spans x 0.04 to 0.52, so the bridge, ending at 0.06, and the arms, starting at
        // 0.51, both touch it.
        public Moulding Spectacles(Plastic frame) => m
            .Rod(frame, new(-0.06f, 0.04f, 0.68f), new(0.06f, 0.04f, 0.68f), 0.045f)
            .Pair(side => m
                .Hoop(frame, new(0.28f * side, 0.01f, 0.665f), new(0.48f, 0.05f, 0.48f), new(90, 6 * side, 0))
                .Rod(frame, new(0.51f * side, 0.04f, 0.63f), new(0.76f * side, 0.06f, 0.24f), 0.045f));

        /// <summary>About the middle of the torso, like <see cref="Neckerchief"/>.</summary>
        public Moulding Scarf(Plastic wool) => m
            .Hoop(wool, new(0, 0.5f, 0.02f), new(1.14f, 0.27f, 1.06f))
            .Box(wool, new(-0.26f, 0.2f, 0.5f), new(0.24f, 0.56f, 0.1f), new(-8, -12, -8));

        // Turning the square box 45 degrees about Z puts a corner at the bottom, like a knotted
        // cloth's point.
        public Moulding Neckerchief(Plastic cloth) => m
            .Hoop(cloth, new(0, 0.5f, 0.02f), new(1, 0.17f, 0.92f))
            .Box(cloth, new(0, 0.4f, 0.43f), new(0.34f, 0.34f, 0.12f), new(-18, 0, 45));
    }
}
