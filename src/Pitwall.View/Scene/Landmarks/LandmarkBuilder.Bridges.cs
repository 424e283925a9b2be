/*
 * Builds three bridges in the landmark's own space, centred on the origin. The arch and suspension
 * bridges first call BuildDeck, which lays road, ramps, piers and cars and claims the ground, then
 * add what carries the main span; the viaduct has its own piers and claims. BuildTunnelMouth looks
 * for a hill at both ends. Claims and terrain heights need world points, so ToWorld has to be
 * called while the landmark's own placement is in force.
 */
namespace Pitwall.View.Scene.Landmarks;

// Bridges, which run along x.
public sealed partial class LandmarkBuilder
{
    private void BuildViaduct()
    {
        const int ARCHES = 14;
        const float SPAN = 36f;
        const float HEIGHT = 52f;
        Color stone = Color.Hex("c9a98a");
        mMesh.Box(Vector3.Up * (HEIGHT - 5f), new Vector3(ARCHES * SPAN, 5f, 13f), stone, Paints.OldTarmac);
        // One more pier than there are arches, from -252 to 252.
        for (int pier = 0; pier <= ARCHES; pier++)
        {
            Vector3 foot = Vector3.Right * (pier - ARCHES / 2f) * SPAN;
            // Claimed before the haunch scope opens, as inside it ToWorld would shift the foot a
            // second time.
            inSite.plots.Claim(mMesh.ToWorld(foot), SPAN / 2f);
            mMesh.Box(foot + Vector3.Down * 40f, new Vector3(8f, HEIGHT + 36f, 12f), stone);
            using MeshBuilder.Scope haunch = mMesh.At(foot + Vector3.Up * (HEIGHT - 19f));
            // The two skins widen the pier from 4 to 8 and then to 18 metres each way, which is
            // half a span, so neighbours meet in an arch at 33 + 14 = 47, the underside of the
            // deck.
            Vector3[] Course(float inHalfSpan, float inY) => [.. Corners(inHalfSpan, 6f).Select(corner => corner.WithY(inY))];
            mMesh.Skin(Course(4f, 0f), Course(8f, 9f), stone, stone);
            mMesh.Skin(Course(8f, 9f), Course(SPAN / 2f, 14f), stone, stone);
        }
        foreach (int way in TrackCorridor.sides)
            BuildTunnelMouth(way, ARCHES * SPAN / 2f, HEIGHT, stone);
        for (int coach = 0; coach < 6; coach++)
            mMesh.Storeys(
                new Vector3(coach * 25f - 70f, HEIGHT, 0f),
                new Vector3(23.5f, 6f, 5.5f),
                coach == 0 ? Paints.Yellow : Paints.Red,
                Paints.Chalk,
                Finish.Windows,
                6f
            );
    }

    // Wherever the deck runs into a hill.
    private void BuildTunnelMouth(int inWay, float inReach, float inHeight, Color inStone, float inScale = 1f)
    {
        // Walks out from the middle and stops at the first place where the ground is no more than
        // 6 metres under the deck. A way therefore gets one mouth at most, and none if no hill
        // reaches that high.
        for (float x = 0f; x <= inReach; x += 4f)
        {
            var deck = new Vector3(inWay * x, inHeight, 0f);
            Vector3 world = mMesh.ToWorld(deck);
            if (inSite.terrain.Drop(world).Y < world.Y - 6f)
                continue;

            using MeshBuilder.Scope mouth = mMesh.At(deck, inWay * 90f, inScale);
            mMesh.Box(new Vector3(0f, -14f, 16f), new Vector3(20f, 28f, 36f), inStone);
            mMesh.Beam(new Vector3(0f, 4f, -2.3f), new Vector3(0f, 4f, 0f), 12f, Paints.Carbon, 10, inIsCapped: true);
            return;
        }
    }

    private void BuildArchBridge()
    {
        const int PANELS = 14;
        const float HALF_SPAN = 170f;
        BuildDeck(720f, 34f, HALF_SPAN);
        foreach (int side in TrackCorridor.sides)
        {
            // A parabola: 4s(1 - s) is 0 at the ends and 1 in the middle. A quarter of the way
            // along, the lower chord is at 4 + 92 * 0.75 = 73.
            Vector3 Chord(float inShare, float inEnds, float inCrown) =>
                new((2f * inShare - 1f) * HALF_SPAN, inEnds + (inCrown - inEnds) * 4f * inShare * (1f - inShare), side * 13f);
            mMesh.Arc(share => Chord(share, 4f, 96f), PANELS, 5f, Paints.Slate);
            mMesh.Arc(share => Chord(share, 50f, 114f), PANELS, 4f, Paints.Slate);
            for (int panel = 0; panel < PANELS; panel++)
            {
                Vector3 top = Chord((float)panel / PANELS, 50f, 114f);
                mMesh.Beam(top.WithY(34f), top, 2f, Paints.Slate, 3);
                mMesh.Beam(top, Chord((panel + 1f) / PANELS, 4f, 96f), 2f, Paints.Slate, 3);
            }
        }
        foreach (Vector3 corner in Corners(HALF_SPAN + 10f, 17f))
            mMesh.Box(corner + Vector3.Down * 10f, new Vector3(22f, 76f, 14f), Paints.Stone, inTaper: 0.75f);
    }

    private void BuildSuspensionBridge()
    {
        const int HANGERS = 12;
        const float HALF_SPAN = 170f;
        const float TOWER = 122f;
        Color paint = inSite.palette.stands.Lighten(0.15f);
        BuildDeck(820f, 34f, HALF_SPAN);
        foreach (Vector3 corner in Corners(HALF_SPAN, 14f))
        {
            mMesh.Box(corner + Vector3.Down * 10f, new Vector3(8f, TOWER + 12f, 7f), paint, inTaper: 0.7f);
            mMesh.Beam(corner.WithY(TOWER), new Vector3(corner.X * 1.95f, 36f, corner.Z), 2.8f, paint);
            // Each brace reaches only to the centre line; the corner across from it adds the other
            // half.
            for (int brace = 0; brace < 3; brace++)
                mMesh.Beam(corner.WithY(TOWER - 4f - 26f * brace), new Vector3(corner.X, TOWER - 4f - 26f * brace, 0f), 6f, paint);
        }
        foreach (int side in TrackCorridor.sides)
        {
            // Sags from 122 at the towers to 122 - 78 = 44 in the middle, 8 metres above the road
            // surface at 36.
            Vector3 Cable(float inShare) => new((2f * inShare - 1f) * HALF_SPAN, TOWER - 78f * 4f * inShare * (1f - inShare), side * 14f);
            mMesh.Arc(Cable, HANGERS, 2.8f, paint);
            for (int hanger = 1; hanger < HANGERS; hanger++)
                mMesh.Beam(Cable((float)hanger / HANGERS), Cable((float)hanger / HANGERS).WithY(36f), 1.1f, Paints.Chalk, 3);
        }
    }

    /// <summary>A level roadway on piers outside its main span, with a ramp down at each end.</summary>
    private void BuildDeck(float inLength, float inHeight, float inHalfSpan)
    {
        const float RAMP = 220f;
        mMesh.Box(Vector3.Up * (inHeight - 2f), new Vector3(inLength, 4f, 26f), Paints.Concrete, Paints.OldTarmac);
        foreach (int way in TrackCorridor.sides)
        {
            var (top, foot) = (new Vector3(way * inLength / 2f, inHeight + 2f, 0f), new Vector3(way * (inLength / 2f + RAMP), 0f, 0f));
            BuildTunnelMouth(way, inLength / 2f, inHeight + 2f, Paints.Concrete, 1.7f);
            Vector3 half = Vector3.Forward * 13f;
            mMesh.Patch(Paints.OldTarmac, top - half, top + half, foot + half, foot - half);
        }
        // Takes in the ramps as well as the deck: a length of 720 is claimed from -580 to 580.
        for (float x = -inLength / 2f - RAMP; x <= inLength / 2f + RAMP; x += 20f)
            inSite.plots.Claim(mMesh.ToWorld(Vector3.Right * x), 20f);
        for (float x = -inLength / 2f; x <= inLength / 2f; x += inLength / 14f)
        {
            // The main span, with 30 metres to spare at each end, gets no piers, while cars are
            // set along the whole deck.
            if (MathF.Abs(x) > inHalfSpan + 30f)
                mMesh.Box(new Vector3(x, -10f, 0f), new Vector3(6f, inHeight + 8f, 18f), Paints.Concrete);
            using (mMesh.At(new Vector3(0.95f * x, inHeight + 2f, inSite.random.Range(-9f, 9f)), 90f, 1.8f))
                Runabouts.BuildCar(mMesh, Vector3.Zero, inSite.random.Pick(Paints.Bright));
        }
    }
}
