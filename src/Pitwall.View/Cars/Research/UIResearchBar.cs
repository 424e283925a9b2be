namespace Pitwall.View.Cars.Research;

/// <summary>Research against the season's cap: the engineers' share, the investment on top of it, and where it is heading.</summary>
public sealed class UIResearchBar : Column
{
    public static readonly Color staffColour = Theme.Info;
    public static readonly Color investmentColour = Theme.Accent;
    public static readonly Color estimateColour = investmentColour.WithAlpha(0.3f);

    private const float THICKNESS = 22f;

    // What each quarter of the cap promises.
    private static readonly string[] sStatuses =
    [
        ResearchTexts.BackMarker,
        ResearchTexts.MidPack,
        ResearchTexts.OptimisticChallenge,
        ResearchTexts.TitleChallenger,
    ];

    private readonly Bar mEstimate = new(estimateColour, THICKNESS) { previewColor = Theme.Ink.WithAlpha(0.25f) };
    private readonly Bar mInvestment = new(investmentColour, THICKNESS) { background = Color.clear };
    private readonly Bar mStaff = new(staffColour, THICKNESS) { background = Color.clear };

    public UIResearchBar()
        : base(Theme.SmallGap) =>
        Add([
            new Widget { mEstimate, mInvestment, mStaff, new Sketch(DrawQuarters) },
            new Grid(sStatuses.Length) { sStatuses.Select(key => new Label(Theme.Caption, key).Centred()) },
        ]);

    /// <summary>The share of the cap that has been researched.</summary>
    public static float progress => GetShare(research.GetTotalResearch());
    public static string status => sStatuses[Math.Clamp(Maths.CeilToInt(progress * sStatuses.Length) - 1, 0, sStatuses.Length - 1)];

    private static ResearchManager research => Game.instance.researchManager;

    public static float GetShare(int inPoints) => Maths.InverseLerp(0f, research.GetResearchCap(), inPoints);

    /// <summary>Moves to the research as it stands, and marks what a further investment would bring it to.</summary>
    public void Show(int inMillions = 0, float inSeconds = Meter.FILL_SECONDS, float inDelay = 0f)
    {
        float Estimate(int inMore) =>
            research.isOpenForInvestment ? GetShare(research.EstimateResearchTotal(research.GetRateAfterInvesting(inMore))) : 0f;

        mStaff.value = GetShare(research.GetStaffPoints());
        mInvestment.AnimateTo(progress, inFromZero: false, inSeconds, inDelay);
        mEstimate.AnimateTo(Estimate(0), inFromZero: false, inSeconds, inDelay);
        mEstimate.preview = inMillions > 0 ? Estimate(inMillions) : null;
    }

    private static void DrawQuarters(Painter inPainter, Rect inArea)
    {
        for (int i = 1; i < sStatuses.Length; i++)
            inPainter.Fill(inArea with { x = inArea.width * i / sStatuses.Length - 1.5f, width = 3f }, Theme.Panel);
    }
}
