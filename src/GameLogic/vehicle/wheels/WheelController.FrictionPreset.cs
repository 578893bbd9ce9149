// The surfaces, and how a tyre grips each.
public sealed partial class WheelController
{
    public void SetActiveFrictionPreset(FrictionPreset fp)
    {
        activeFrictionPresetEnum = fp.PresetEnum;
        forwardFrictionPreset = fp;
    }

    public void SetActiveFrictionPreset(FrictionPreset.FrictionPresetEnum fpe)
    {
        activeFrictionPresetEnum = fpe;
        GetFrictionPreset((int)fpe);
    }

    /// <summary>Also puts that preset in use.</summary>
    public FrictionPreset GetFrictionPreset(int index) => forwardFrictionPreset = FrictionPreset.FrictionPresetList[Math.Max(index, 0)];

    /// <summary>How a tyre grips one kind of surface.</summary>
    public sealed class FrictionPreset
    {
        private const int CurveKeys = 60;

        /// <summary>Also the tag of the ground that it is for.</summary>
        public string name;

        public FrictionPresetEnum PresetEnum;

        /// <summary>The stiffness, shape, peak and curvature of the grip formula.</summary>
        public Vector4 BCDE;

        /// <summary>Units a second of sideways speed that each wheel takes away in a second.</summary>
        public float SideFrictionForce;

        /// <summary>Grip over slip.</summary>
        public Curve curve;

        static FrictionPreset()
        {
            FrictionPreset[] builtIn = [.. FrictionPresetList];
            Host.Stopped += () => FrictionPresetList = [.. builtIn];
        }

        /// <summary>The new preset joins <see cref="FrictionPresetList"/>.</summary>
        public FrictionPreset(string name, Vector4 BCDE, FrictionPresetEnum presetEnum)
        {
            this.name = name;
            this.BCDE = BCDE;
            PresetEnum = presetEnum;
            curve = GenerateFrictionCurve(BCDE);
            FrictionPresetList.Add(this);
        }

        public enum FrictionPresetEnum
        {
            TarmacDry,
            TarmacWet,
            Gravel,
            Grass,
            Sand,
            Snow,
            Ice,
            Generic,
            Wood,
            Water,
        }

        /// <summary>The presets that surfaces are looked up in: the built-in ones, until a car brings its own.</summary>
        public static List<FrictionPreset> FrictionPresetList { get; set; } = [];

        public static FrictionPreset TarmacDry { get; } = BuiltIn(FrictionPresetEnum.TarmacDry, 12.5f, 2.05f, 0.92f, 0.97f);
        public static FrictionPreset TarmacWet { get; } = BuiltIn(FrictionPresetEnum.TarmacWet, 13.2f, 2.35f, 0.82f, 1);
        public static FrictionPreset Gravel { get; } = BuiltIn(FrictionPresetEnum.Gravel, 7, 1.65f, 0.6f, 0.4f);
        public static FrictionPreset Grass { get; } = BuiltIn(FrictionPresetEnum.Grass, 6, 1.3f, 0.45f, 0.4f);
        public static FrictionPreset Sand { get; } = BuiltIn(FrictionPresetEnum.Sand, 7, 1.2f, 0.5f, 0.5f);
        public static FrictionPreset Snow { get; } = BuiltIn(FrictionPresetEnum.Snow, 9, 1.1f, 0.5f, 0.9f);
        public static FrictionPreset Ice { get; } = BuiltIn(FrictionPresetEnum.Ice, 4, 2, 0.1f, 1);
        public static FrictionPreset Generic { get; } = BuiltIn(FrictionPresetEnum.Generic, 8, 1.9f, 0.8f, 0.99f);
        public static FrictionPreset Wood { get; } = BuiltIn(FrictionPresetEnum.Wood, 12.5f, 2.05f, 0.92f, 0.97f);

        public static Curve GenerateFrictionCurve(Vector4 p)
        {
            var slips = Enumerable.Range(0, CurveKeys).Select(i => i / (CurveKeys - 1f));
            return Curve.Smooth([.. slips.Select(slip => (slip, GetFrictionValue(slip, p)))]);
        }

        /// <summary>Pacejka's tyre formula.</summary>
        public static float GetFrictionValue(float slip, Vector4 p)
        {
            var x = p.X * MathF.Abs(slip);
            return p.Z * MathF.Sin(p.Y * MathF.Atan(x - p.W * (x - MathF.Atan(x))));
        }

        /// <summary>A copy for one car's own list, with its peak grip scaled. It does not join the shared list.</summary>
        public FrictionPreset ForCar(float sideFriction, float grip = 1)
        {
            var copy = (FrictionPreset)MemberwiseClone();
            copy.SideFrictionForce = sideFriction;
            copy.BCDE.Z *= grip;
            copy.curve = GenerateFrictionCurve(copy.BCDE);
            return copy;
        }

        private static FrictionPreset BuiltIn(FrictionPresetEnum kind, float b, float c, float d, float e) =>
            new(kind.ToString(), new Vector4(b, c, d, e), kind);
    }
}
