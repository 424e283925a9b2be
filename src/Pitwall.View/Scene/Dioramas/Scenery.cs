namespace Pitwall.View.Scene.Dioramas;

/// <summary>What a location looks like, as it is authored in content/scenery, whose README explains the places and sizes.</summary>
public sealed record Scenery
{
    public Daylight daylight { get; init; }

    /// <summary>Degrees clockwise from the far side.</summary>
    public float sunBearing { get; init; } = 235f;

    /// <summary>Walls and pavements, rather than verges and gravel.</summary>
    public bool isStreet { get; init; }
    public SceneryPalette palette { get; init; } = new();

    /// <summary>The height of the rolling ground, in metres.</summary>
    public float relief { get; init; } = 30f;
    public bool hasDunes { get; init; }
    public float snowLine { get; init; } = float.PositiveInfinity;

    /// <summary>The nearest that water comes to the middle of the road, in metres.</summary>
    public float shore { get; init; } = 95f;
    public Hill[] hills { get; init; } = [];
    public Patch[] waters { get; init; } = [];

    /// <summary>The share of open ground that is wooded.</summary>
    public float woods { get; init; }
    public TreeKind[] trees { get; init; } = [TreeKind.Broadleaf];
    public District[] districts { get; init; } = [];
    public Landmark[] landmarks { get; init; } = [];
    public int boats { get; init; }
    public int balloons { get; init; }

    public static Scenery Load(string inSceneName) => Assets.ReadJson<Scenery>($"scenery/{CircuitPlan.GetFileName(inSceneName)}.json");

    /// <summary>An ellipse of the ground, with its two radii in metres.</summary>
    public record Patch
    {
        public Vector2 at { get; init; }

        /// <summary>Metres from that place, which keeps one thing beside another whatever the size of the layout.</summary>
        public Vector2 offset { get; init; }
        public Vector2 size { get; init; }
    }

    public sealed record Hill : Patch
    {
        public HillShape shape { get; init; }
        public float height { get; init; }
    }

    public sealed record District : Patch
    {
        public DistrictKind kind { get; init; }
        public float angle { get; init; }

        /// <summary>Of its tallest building, in metres.</summary>
        public float height { get; init; } = 20f;

        /// <summary>Of its walls, crops or cargo.</summary>
        public Color[] colors { get; init; } = [Color.white];
    }

    public sealed record Landmark(LandmarkKind kind, Vector2 at, float angle = 0f, float scale = 1f);
}

public sealed record SceneryPalette
{
    public Color low { get; init; } = Color.Hex("6fae4c");
    public Color high { get; init; } = Color.Hex("9cc45c");
    public Color rock { get; init; } = Color.Hex("8f8b82");
    public Color sand { get; init; } = Color.Hex("ecd9a4");
    public Color paving { get; init; } = Color.Hex("b9b7b0");
    public Color verge { get; init; } = Color.Hex("7dbd52");
    public Color gravel { get; init; } = Color.Hex("e3cd9c");
    public Color runOff { get; init; } = Color.Hex("3f9d7a");
    public Color kerb { get; init; } = Color.Hex("e23d37");
    public Color stands { get; init; } = Color.Hex("2c6fd1");
    public Color shallows { get; init; } = Color.Hex("4fc6c4");
    public Color deep { get; init; } = Color.Hex("1f74ad");
    public Color roofs { get; init; } = Color.Hex("c8623f");
    public Color[] leaves { get; init; } = [Color.Hex("3d8a44"), Color.Hex("569c42"), Color.Hex("2f7549")];
}
