namespace Pitwall.View.Scene.Dioramas;

/// <summary>A rectangle of ground. Its size is across the way that it faces, and then along it.</summary>
public readonly record struct Plot(Vector3 centre, Vector3 forward, Vector2 size)
{
    public IEnumerable<Vector3> corners
    {
        get
        {
            var (across, along) = (Vector3.Cross(Vector3.Up, forward) * size.X / 2f, forward * size.Y / 2f);
            return [centre + across + along, centre + across - along, centre - across - along, centre - across + along];
        }
    }

    public Plot Grown(float inMargin) => this with { size = size + new Vector2(2f * inMargin) };

    public bool Contains(Vector2 inPoint)
    {
        var (offset, along) = (inPoint - centre.XZ(), forward.XZ());
        return MathF.Abs(Vector2.Cross(offset, along)) <= size.X / 2f && MathF.Abs(Vector2.Dot(offset, along)) <= size.Y / 2f;
    }
}
