/*
 * Walks the slices of the track corridor, each a pair of neighbouring stations, and adds to the
 * site's shared mesh what stands along both edges. Every slice away from the pits gets a wall or a
 * tyre stack, topped by a hoarding, a fence or nothing. Marshals' posts and floodlights come at a
 * spacing along the lap, wherever a slice passes a multiple of it. Finishes and local axes are set
 * through scopes on the mesh, which must close before the next thing is built.
 */
using Station = Pitwall.View.Scene.Trackside.TrackCorridor.Station;

namespace Pitwall.View.Scene.Trackside;

/// <summary>What lines the road: walls, tyres, hoardings, catch fences, marshals' posts and floodlights.</summary>
public sealed class BarrierBuilder(Site inSite)
{
    private const float WALL_HEIGHT = 1.3f;
    private const float FENCE_HEIGHT = 4.6f;
    private const float BOARD_HEIGHT = 2.8f;
    private const float MAST_HEIGHT = 19f;

    // Metres along the lap.
    private const float ADVERT_RUN = 72f;
    private const float POST_SPACING = 310f;
    private const float MAST_SPACING = 80f;

    private static readonly Finish sWire = Finish.Veil with { range = 420f };

    private readonly MeshBuilder mMesh = inSite.mesh;

    public void Build()
    {
        foreach (var (index, (from, to)) in inSite.corridor.slices.Index())
        {
            foreach (int side in TrackCorridor.sides)
            {
                // A slice with just one end beside the pits still gets its wall, so no gap opens
                // where the pits begin or end.
                if (!inSite.corridor.IsBesidePits(from, side) || !inSite.corridor.IsBesidePits(to, side))
                    BuildSlice(from, to, side, inIsDark: index % 2 == 0);
            }

            // Posts go on the inside of a bend, or on side 1 where neither side is the outside.
            if (Passes(from, to, POST_SPACING))
                BuildMarshalsPost(from, from.outside == 0 ? 1 : -from.outside);
            // Masts alternate sides: the one at 80 m gives 1, the one at 160 m gives -1.
            if (inSite.isFloodlit && Passes(from, to, MAST_SPACING))
                BuildFloodlight(from, (int)(to.along / MAST_SPACING) % 2 * 2 - 1);
        }
    }

    /// <summary>
    /// True when a multiple of the spacing lies between the stations. From 305 m to 315 m with a
    /// spacing of 310 m, the whole parts are 0 and 1, so it passes.
    /// </summary>
    private static bool Passes(Station inFrom, Station inTo, float inSpacing) =>
        (int)(inFrom.along / inSpacing) < (int)(inTo.along / inSpacing);

    private void BuildSlice(Station inFrom, Station inTo, int inSide, bool inIsDark)
    {
        // As a spectator across the road sees it.
        var (left, right) = inSide < 0 ? (inFrom, inTo) : (inTo, inFrom);
        // Slices within the same 72 m share this number, and with it the choice and the advert of
        // a hoarding.
        int run = (int)(inFrom.along / ADVERT_RUN);
        bool isTyres = inFrom.GetWidth(inSide) > 26f && inFrom.outside == inSide;

        Color color =
            isTyres ? (inIsDark ? inSite.palette.kerb : Paints.Chalk)
            : inSite.scenery.isStreet ? Paints.Chalk
            : Paints.Concrete;
        float thickness = isTyres ? 1.8f : 0.7f;

        // Inner foot, inner top, outer top and outer foot, which make three faces: front, top and
        // back. The feet are sunk by half a metre so that no gap shows at the ground.
        Vector3[] Profile(Station inAt) =>
            [
                inAt.GetEdge(inSide, 0f, -0.5f),
                inAt.GetEdge(inSide, 0f, WALL_HEIGHT),
                inAt.GetEdge(inSide, thickness, WALL_HEIGHT),
                inAt.GetEdge(inSide, thickness, -0.5f),
            ];
        var (near, far) = (Profile(left), Profile(right));
        for (int i = 0; i < near.Length - 1; i++)
            mMesh.Face(color, near[i], near[i + 1], far[i + 1], far[i]);

        float length = Vector3.Distance(near[0], far[0]);
        // Slices too short or too long would distort the picture. Where a hoarding stands it takes
        // the place of the fence, and both rise from the outer top edge of the wall, which is
        // point 2 of the profile.
        if (!isTyres && length is > 7f and < 16f && NoiseField.Hash(run, inSide, inSite.seed) < 0.45f)
            BuildHoarding(near[2], far[2], run * 2 + inSide + 1);
        else if (isTyres || inSite.scenery.isStreet || inFrom.outside == inSide)
            BuildFence(near[2], far[2]);
    }

    // Both faces carry the advert, and lean together so that it can be read from above.
    private void BuildHoarding(Vector3 inLeft, Vector3 inRight, int inAdvert)
    {
        Vector3 across = inRight - inLeft;
        Vector3 lean = Vector3.Cross(across, Vector3.Up).Normalised() * 0.8f;
        // The ridge is 2.3 m above the wall's top and 0.8 m further from the road. Each face drops
        // 2.8 m from it, so both end 0.5 m below that top, spread apart like a tent.
        Vector3 ridge = lean + Vector3.Up * (BOARD_HEIGHT - 0.5f);
        using MeshBuilder.Scope signs = mMesh.Use(inSite.signage.finish);
        mMesh.Picture(inLeft + ridge, across, Vector3.Down * BOARD_HEIGHT - lean, inSite.signage.GetAdvert(inAdvert));
        mMesh.Picture(inRight + ridge, -across, Vector3.Down * BOARD_HEIGHT + lean, inSite.signage.GetAdvert(inAdvert));
    }

    private void BuildFence(Vector3 inLeft, Vector3 inRight)
    {
        using (mMesh.Use(Finish.Detail))
        {
            // Just the left post is built, as the next slice along supplies the one at the other
            // end. FENCE_HEIGHT is measured from the ground, not from the wall's top.
            mMesh.Beam(inLeft, inLeft.WithY(FENCE_HEIGHT), 0.3f, Paints.Steel, 3);
            mMesh.Beam(inLeft.WithY(FENCE_HEIGHT), inRight.WithY(FENCE_HEIGHT), 0.2f, Paints.Steel, 3);
        }
        using (mMesh.Use(sWire))
            mMesh.Sheet(Paints.Concrete.WithAlpha(0.22f), inLeft, inLeft.WithY(FENCE_HEIGHT), inRight.WithY(FENCE_HEIGHT), inRight);
    }

    private void BuildMarshalsPost(Station inAt, int inSide)
    {
        // The ground is claimed before anything is built on it, and a refused claim means no post
        // here.
        if (inSite.TryClaim(inAt.GetEdge(inSide, 11f), 3f) is not { } foot)
            return;

        using MeshBuilder.Scope place = mMesh.Facing(foot, inAt.right * -inSide);
        // The local z axis points at the road, so the marshals at 4.5 and 5 stand between their
        // hut and the barrier.
        mMesh.Box(Vector3.Zero, new Vector3(4.5f, 3.4f, 3.5f), Paints.Chalk);
        mMesh.Roof(Vector3.Up * 3.4f, new Vector3(5.6f, 1.3f, 4.6f), Theme.Caution, 0.7f);
        Runabouts.BuildPerson(mMesh, new Vector3(1f, 0f, 4.5f), Theme.Caution);
        Runabouts.BuildPerson(mMesh, new Vector3(-1.4f, 0f, 5f), Theme.Caution);
        Runabouts.BuildCar(mMesh, Vector3.Right * 5.5f, Paints.Yellow);
    }

    private void BuildFloodlight(Station inAt, int inSide)
    {
        if (inSite.corridor.IsBesidePits(inAt, inSide))
            return;

        using MeshBuilder.Scope place = mMesh.Facing(inAt.GetEdge(inSide, 2.5f), inAt.right * -inSide);
        // The head hangs 0.6 m towards the road from the foot of the mast.
        Vector3 head = new(0f, MAST_HEIGHT, 0.6f);
        mMesh.Beam(Vector3.Down, head, 0.6f, Paints.Steel, 3);
        using (mMesh.Use(Finish.Lamp))
            mMesh.Box(head, new Vector3(4.2f, 1f, 1.3f), Paints.LampLight);
        using (mMesh.Use(Finish.Glow))
            mMesh.Disc(head + Vector3.Up * 1.2f, 7f, Paints.LampLight.WithAlpha(0.5f), Color.clear, 8);
    }
}
