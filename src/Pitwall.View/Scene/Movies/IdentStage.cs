namespace Pitwall.View.Scene.Movies;

/// <summary>The set of an ident: cars in formation, running down a wet road in the dark through gates of light.</summary>
public sealed class IdentStage
{
    /// <param name="gateSides">Of the polygon that each gate is the top of.</param>
    /// <param name="twist">Degrees by which each gate is turned from the last.</param>
    /// <param name="abreast">How many cars there are on each side of the leader.</param>
    /// <param name="fromTheta">Where the camera starts, in turns from dead ahead of the cars. It ends just off their noses.</param>
    public sealed record Design(int gateSides, float twist, int abreast, float fromTheta, float fromPitch);

    private const float SPEED = 46f;
    private const float GATE_SPACING = 22f;
    private const float GATE_RADIUS = 21f;
    private const int GATES_EACH_WAY = 26;
    private const float VISIBILITY = 90f;

    /// <summary>Metres above the road at which the camera passes over the cars that follow the leader.</summary>
    private const float OVER_THE_ROOFS = 3.6f;

    private readonly Design mDesign;
    private readonly List<CarProp> mCars = [];

    public IdentStage(Design inDesign, Championship inChampionship, Color inColor)
    {
        mDesign = inDesign;
        Color night = Color.Lerp(Theme.Ground, inColor, 0.2f);
        scene = new RenderScene(BuildSet(inColor))
        {
            atmosphere = new Atmosphere
            {
                sunDirection = new Vector3(0.5f, 0.75f, 0.45f).Normalised(),
                sunIntensity = 0.75f,
                ambientColor = Color.Lerp(Color.grey, inColor, 0.25f),
                zenithColor = Theme.Ground,
                cloudColor = night,
                fog = new ZOR_Fog
                {
                    _FogColor = night,
                    _FogSunColor = night,
                    _Density = 1f / VISIBILITY,
                },
            },
        };
        foreach (Team team in inChampionship.GetTeamList().Take(1 + 2 * inDesign.abreast))
            mCars.Add(new CarProp(scene, inChampionship.series, team.teamColors, inIsFloodlit: true));
    }

    public RenderScene scene { get; }

    /// <param name="inArrival">From 0 to 1, as the camera swings round to the front.</param>
    public void Show(float inSeconds, float inArrival)
    {
        Vector3 lead = Vector3.Forward * SPEED * inSeconds;
        scene.camera.pose = GetPose(lead, inArrival);
        for (int i = 0; i < mCars.Count; i++)
        {
            int rank = (i + 1) / 2;
            var place = new Vector3(
                (i % 2 * 2 - 1) * rank * 3.6f + 0.25f * MathF.Sin(2f * inSeconds + i),
                0f,
                -rank * (4.5f + 6f * (1f - inArrival))
            );
            mCars[i].Show(lead + place, Quaternion.Identity, SPEED);
        }
    }

    private CameraPose GetPose(Vector3 inLead, float inArrival)
    {
        float theta = MathF.Tau * Maths.Lerp(mDesign.fromTheta, 0.03f * MathF.Sign(mDesign.fromTheta), inArrival);
        float pitch = Maths.Lerp(mDesign.fromPitch, 9f, inArrival);
        var pose = new CameraPose(
            inLead + Vector3.Up * 0.6f,
            theta,
            pitch,
            12f + 2f * inArrival,
            fov: 40f,
            Vector2.UnitY * 0.24f * inArrival
        );
        float behind = Maths.SmoothStep(0f, 1f, -2f * MathF.Cos(theta));
        return pose.Raised(behind * MathF.Max(OVER_THE_ROOFS - pose.position.Y, 0f));
    }

    // In tiles, since the cheapest fog is worked out only at their corners.
    private static void BuildFloor(MeshBuilder inMesh)
    {
        const int TILES = 36;
        using MeshBuilder.Scope road = inMesh.Use(Finish.Road);
        for (int x = -TILES; x <= TILES; x++)
        {
            for (int z = -TILES; z <= TILES; z++)
                inMesh.Patch(Paints.Carbon.Lighten(0.07f), new Vector3(x, 0f, z) * GATE_SPACING, GATE_SPACING, GATE_SPACING);
        }
    }

    private List<SceneMesh> BuildSet(Color inColor)
    {
        var mesh = new MeshBuilder(4f * GATE_SPACING);
        BuildFloor(mesh);

        for (int gate = -GATES_EACH_WAY; gate <= GATES_EACH_WAY; gate++)
        {
            Color light = gate % 4 == 0 ? Paints.Chalk : inColor.Lighten(0.15f);
            using MeshBuilder.Scope place = mesh.At(new Vector3(0f, 0.02f, gate * GATE_SPACING));
            using (mesh.Use(Finish.Glow))
            using (mesh.At(Vector3.Up * 0.04f, Quaternion.Identity, new Vector3(GATE_RADIUS, 1f, 0.4f * GATE_SPACING)))
                mesh.Disc(Vector3.Zero, 1f, inColor.WithAlpha(0.3f), Color.clear);

            using MeshBuilder.Scope lit = mesh.Use(Finish.Lamp);
            float turn = gate * mDesign.twist + 180f / mDesign.gateSides;
            mesh.Arc(
                share => Quaternion.Euler(0f, 0f, turn + 360f * share).Rotate(Vector3.Down * GATE_RADIUS),
                mDesign.gateSides,
                0.45f,
                light
            );
            foreach (int side in TrackCorridor.sides)
            {
                mesh.Patch(inColor, Vector3.Right * side * 10.5f, 0.5f, GATE_SPACING);
                mesh.Patch(Paints.Steel, Vector3.Right * side * 1.8f, 0.12f, 0.3f * GATE_SPACING);
            }
        }
        return mesh.Build();
    }
}
