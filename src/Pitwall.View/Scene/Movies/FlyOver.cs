namespace Pitwall.View.Scene.Movies;

/// <summary>The camera's way through a location's movie: past its landmark, down to the cars, and up to see the whole lap.</summary>
public sealed class FlyOver(Diorama inDiorama)
{
    public const float SECONDS = 10f;
    private const float VISTA_ENDS = 4f;
    private const float CARS_END = 7f;

    /// <summary>Where the cars must be at the outset, in metres from the line, to pass the pits during their shot.</summary>
    public const float PARADE_START = -400f;

    private readonly CircuitCameraSettings mSettings = new(inDiorama.circuit);

    private float facingTheta => (inDiorama.farSide + 180f) * Maths.DEG_TO_RAD;

    public CameraPose GetPose(float inSeconds)
    {
        if (inSeconds < VISTA_ENDS)
            return GetVista(inSeconds / VISTA_ENDS);
        if (inSeconds < CARS_END)
        {
            float share = Maths.InverseLerp(VISTA_ENDS, CARS_END, inSeconds);
            float ahead = inDiorama.circuit.plan.pits.isOnLeft ? -1f : 1f;
            return new CameraPose(
                inDiorama.parade.focus,
                facingTheta + ahead * (1.5f - 0.2f * share),
                15f + 14f * share,
                62f + 30f * share
            );
        }

        float rise = 1f - MathF.Pow(1f - Maths.InverseLerp(CARS_END, SECONDS, inSeconds), 2f);
        CameraPose whole = mSettings.GetDioramaCamera();
        return whole with
        {
            theta = whole.theta + 0.3f * (rise - 1f),
            pitch = 27f + 9f * rise,
            distance = whole.distance * (0.6f + 0.2f * rise),
        };
    }

    /// <summary>Circles the parade.</summary>
    public CameraPose GetPursuit(float inShare) =>
        new(inDiorama.parade.focus, facingTheta + 1.2f * (inShare - 0.5f), 30f, 150f - 40f * inShare);

    /// <summary>Low over the circuit, towards the horizon.</summary>
    public CameraPose GetVista(float inShare)
    {
        Vector3 focus = Vector3.Lerp(mSettings.worldOrigin, inDiorama.landmarks.FirstOrDefault(mSettings.worldOrigin), 0.8f).WithY(125f);
        return new CameraPose(focus, facingTheta + 0.3f * (inShare - 0.5f), 7f + 2f * inShare, 1150f - 160f * inShare, fov: 42f);
    }
}
