namespace Vorn.Content;

/// <summary>Gives the scene's camera a level's sky and light, with banks of cloud that pass slowly by.</summary>
public sealed class Weather(Landscape land) : Component
{
    private const int Banks = 3;

    /// <summary>In the units of the cloud rig, which is scaled down so that a bank comes round well behind the camera.</summary>
    private const float BankLength = 2400;
    private const float WrapsAt = -3062;
    private const float RigScale = 0.25f;

    protected override void OnCreated()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        camera.Atmosphere = land.Sky;

        if (land.IsNight)
        {
            NightSky.AddTo(Object, camera);
        }

        // The rig's x runs along the road.
        var rig = Object.AddChild("Clouds");
        rig.Transform.LocalRotation = Quaternion.Euler(0, -90, 0);
        rig.Transform.LocalScale = new Vector3(RigScale);
        var mesh = CloudBank();
        var vapour = new Material { Hazy = false, Gloss = 0 };
        Transform Bank(int i)
        {
            var bank = rig.AddChild("Bank", Vector3.Right * (WrapsAt + (i + 1) * BankLength));
            bank.Add(new MeshRenderer { Mesh = mesh, Material = vapour, CastsShadow = false, Studs = StudDetail.Shaded });
            return bank.Transform;
        }

        rig.Add(new Escort(camera.Transform));
        rig.Add(new SimpleParallax
        {
            objectsToParallax = [.. Enumerable.Range(0, Banks).Select(Bank)],
            parallaxAxis = Vector3.Left,
            parallaxSpeed = 0.7f / RigScale
        });
    }

    private Mesh CloudBank()
    {
        var mesh = new Mesh();
        var vapour = land.Cloud.Glowing();
        var random = new Random(3);
        Mesh[] clouds = [.. new[] { Clouds.Bank(vapour), Clouds.Heap(vapour), Clouds.Puff(vapour) }.Select(cloud => cloud.Smooth().ToMesh())];
        for (var along = -BankLength / 2; along < BankLength / 2; along += random.Next(240, 520))
        {
            var place = new Vector3(along, random.Next(190, 320), random.Next(1350, 1550));
            var pose = Matrix4x4.FromPose(place, Quaternion.Euler(0, 180 * random.Next(2), 0), new Vector3(random.Next(14, 25)));
            mesh.Append(clouds[random.Next(clouds.Length)], pose);
        }

        return mesh;
    }

    /// <summary>Keeps level with the camera along the road.</summary>
    private sealed class Escort(Transform camera) : Component
    {
        protected override void OnAfterFrame() => Transform.Position = Vector3.Forward * camera.Position.Z;
    }
}
