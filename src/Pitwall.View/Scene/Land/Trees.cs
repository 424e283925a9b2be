/*
 * Builds a tree twice in the same place, a single cone for the distance and a fuller shape for
 * close by, through the site's mesh builder. Build draws the leaf colour and the turn from the
 * site's random, sets place and finish as nested scopes, and leaves the cone to BuildOutline and
 * the more intricate near shapes to BuildPalm and BuildCactus. Sizes are those before inScale,
 * with the foot at the origin.
 */
namespace Pitwall.View.Scene.Land;

public enum TreeKind
{
    Broadleaf,
    Conifer,
    Cypress,
    Palm,
    Blossom,
    Cactus,
    Scrub,
}

public static class Trees
{
    /// <summary>Of the tallest kind, in metres.</summary>
    public const float HEIGHT = 21f;

    private const int FRONDS = 6;

    private static readonly Color sSunlit = Color.Hex("d5ec74");
    private static readonly Color[] sBlossom = [Color.Hex("f7b8cf"), Color.Hex("fbd3e0"), Color.Hex("ee9cbc")];

    /// <param name="inQuality">The lowest quality level that has this tree.</param>
    public static void Build(Site inSite, TreeKind inKind, Vector3 inFoot, float inScale, int inQuality = 0)
    {
        var (mesh, random) = (inSite.mesh, inSite.random);
        // Each kind takes the same draws from the shared random: a colour, its lightening and,
        // below, the turn. A draw made for one kind alone would shift whatever is built next.
        Color leaf = random.Pick(inKind == TreeKind.Blossom ? sBlossom : inSite.palette.leaves).Lighten(random.Range(0f, 0.06f));
        var (shade, lit) = (leaf.Darken(0.08f), Color.Lerp(leaf, sSunlit, inKind == TreeKind.Blossom ? 0f : 0.3f));
        using MeshBuilder.Scope place = mesh.At(inFoot, random.Range(0f, 360f), inScale);
        using (mesh.Use(new Finish(Shading.Speck, minQuality: inQuality, detail: DetailLevel.Distant)))
            BuildOutline(mesh, inKind, shade, lit);

        using MeshBuilder.Scope near = mesh.Use(Finish.Solid with { minQuality = inQuality, detail = DetailLevel.Near });
        // Kinds that return have no timber trunk or bring their own stem; those that break go on
        // to the trunk below, which starts a metre under the foot and ends inside the crown.
        switch (inKind)
        {
            case TreeKind.Conifer:
                mesh.Lathe(default, 5, shade.Darken(0.1f), leaf, (6.6f, 2.5f), (0f, 16f));
                mesh.Lathe(default, 5, shade, lit, (4.6f, 9.5f), (0f, HEIGHT));
                break;
            case TreeKind.Cypress:
                mesh.Lathe(default, 4, shade.Darken(0.2f), leaf, (1.4f, 0f), (3.1f, 6f), (0f, HEIGHT));
                return;
            case TreeKind.Scrub:
                mesh.Lathe(default, 5, shade, lit, (4.6f, -0.5f), (3.4f, 3f), (0f, 4.2f));
                return;
            case TreeKind.Palm:
                BuildPalm(mesh, lit);
                return;
            case TreeKind.Cactus:
                BuildCactus(mesh, leaf);
                return;
            default:
                mesh.Lathe(default, 5, shade, lit, (0f, 2f), (7.8f, 7f), (5.8f, 12.8f), (0f, 15.4f));
                break;
        }
        using (mesh.Use(Finish.Detail with { minQuality = inQuality }))
            mesh.Lathe(default, 3, Paints.Timber, (1.1f, -1f), (0.8f, 4f));
    }

    // From afar, one cone is enough.
    private static void BuildOutline(MeshBuilder inMesh, TreeKind inKind, Color inShade, Color inLit)
    {
        // Keep these near the sizes of the close shapes, or a tree will seem to jump as one
        // replaces the other. A palm's cone is its crown alone, from 11 to 14.
        var (sides, radius, skirt, top) = inKind switch
        {
            TreeKind.Conifer => (4, 7.4f, 2f, HEIGHT),
            TreeKind.Cypress => (3, 4f, 0f, HEIGHT),
            TreeKind.Cactus => (3, 2.4f, 0f, 12f),
            TreeKind.Scrub => (4, 4.8f, 0f, 4.2f),
            TreeKind.Palm => (4, 6f, 11f, 14f),
            _ => (6, 8f, 6f, 13.5f),
        };
        inMesh.Lathe(default, sides, inShade, inLit, (radius, skirt), (0f, top));
    }

    private static void BuildPalm(MeshBuilder inMesh, Color inLeaf)
    {
        var crown = new Vector3(1.6f, 13f, 0f);
        inMesh.Beam(Vector3.Down, crown, 1.1f, Paints.Timber.Lighten(0.2f), 3);
        for (int i = 0; i < FRONDS; i++)
        {
            // Turns are in shares of a sixth of a circle. A frond rises 1.2 metres at its
            // shoulders and droops to 1.8 below the crown at its tip, 7.6 metres out.
            Vector3 Out(float inTurn, float inReach, float inUp) =>
                crown + MeshBuilder.Around(i + inTurn, FRONDS) * inReach + Vector3.Up * inUp;
            inMesh.Face(inLeaf, Out(-0.36f, 3.8f, 1.2f), Out(0f, 7.6f, -1.8f), Out(0.36f, 3.8f, 1.2f), crown);
        }
    }

    private static void BuildCactus(MeshBuilder inMesh, Color inSkin)
    {
        inMesh.Lathe(default, 4, inSkin, (1.2f, -1f), (1.2f, 11f), (0f, 12f));
        foreach (Vector3 elbow in (ReadOnlySpan<Vector3>)[new(3f, 5f, 0f), new(-2.8f, 6.5f, 0f)])
        {
            // Starts on the stem's axis a metre below the elbow, so that the arm grows out of the
            // stem and slopes upwards.
            inMesh.Beam(Vector3.Up * (elbow.Y - 1f), elbow, 1.4f, inSkin, 3);
            inMesh.Lathe(elbow, 3, inSkin, (0.9f, -0.4f), (0.9f, 3.2f), (0f, 4f));
        }
    }
}
