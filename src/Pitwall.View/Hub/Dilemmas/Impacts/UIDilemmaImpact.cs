namespace Pitwall.View.Hub.Dilemmas.Impacts;

/// <summary>A card that previews one outcome of an answer or a reward. It is made for one showing, and changes nothing.</summary>
public abstract class UIDilemmaImpact : Row
{
    private const float DELAY = 0.3f;
    private const float DURATION = 0.3f;
    private const float PICTURE_WIDTH = 132f;

    private readonly Slant mPicture = new Slant { hasStripe = false }
        .Width(PICTURE_WIDTH)
        .Fill(Theme.Raised, Theme.Radius)
        .Clip();
    private readonly Column mBody = new(Theme.SmallGap) { justify = Align.Centre };
    private readonly Label mSubject = new Label(Theme.Muted).Hidden();
    private readonly Label mDelta = new Label(Theme.Title with { capitals = false }).Hidden();

    protected UIDilemmaImpact()
        : base(20f) => this.Fill(Theme.Panel, Theme.Radius).Pad(Theme.Gap).Min(inHeight: 180f);

    protected static Game game => Game.instance;
    protected static Team team => game.player.team;

    /// <summary>None for a level-up reward.</summary>
    protected Dilemma? dilemma { get; private set; }
    protected DilemmaResult impact { get; private set; }
    protected int amount => Maths.RoundToInt(impact.value);

    public void Setup(Dilemma? inDilemma, DilemmaResult inImpact)
    {
        (dilemma, impact) = (inDilemma, inImpact);
        mPicture.color = ImpactSummary.GetColor(inImpact);
        SetPicture(new Icon(ImpactSummary.GetIcon(inImpact.key), 72f).At(Anchor.Centre));
        mBody.Add(new Column { new Label(Theme.Section, ImpactSummary.GetTitleID(inImpact.key)), mDelta, mSubject });
        Add([mPicture, mBody.Grow()]);
        Describe();

        List<ImpactReading> readings = FindAll<ImpactReading>();
        Tween.Start(this, "Count", DURATION, t => readings.ForEach(reading => reading.Show(t)), DELAY, EasingUtility.Easing.Linear);
    }

    protected static string Whole(double inValue) => $"{Math.Round(inValue) + 0d:0}";

    protected static string Percent(double inValue) => Signs.Percent(Whole(inValue));

    protected abstract void Describe();

    /// <summary>Heads the card with the change, as the answer's own summary words it.</summary>
    protected void SetDeltaText() => SetDeltaText(ImpactSummary.GetValueText(dilemma, impact));

    protected void SetDeltaText(string inText)
    {
        (mDelta.text, mDelta.color) = (inText, ImpactSummary.GetColor(impact));
        mDelta.SetActive(true);
    }

    protected void SetPicture(Widget inPicture)
    {
        mPicture.DestroyChildren();
        mPicture.Add(inPicture);
    }

    /// <summary>Puts the face and name of the person whom the dilemma is about on the card.</summary>
    protected T ShowSubject<T>()
        where T : Person
    {
        var subject = (T)dilemma!.GetSubjectPerson()!;
        var portrait = new UICharacterPortrait { covers = true };
        portrait.SetPortrait(subject);
        SetPicture(portrait.Height(PICTURE_WIDTH * 1.2f).AlignY(Align.End));
        mSubject.text = subject.name;
        mSubject.SetActive(true);
        return subject;
    }

    protected void AddNote(string inText) => mBody.Add(new Label(Theme.Caption) { text = inText }.Wrap());

    protected void AddNoteKey(string inKey) => AddNote(Localisation.Localise(inKey));

    protected void AddReading(
        double inFrom,
        double inTo,
        Func<double, string> inFormat,
        Func<double, float>? inLevel = null,
        string? inCaption = null
    ) => mBody.Add(new ImpactReading(inCaption, inFrom, inTo, inFormat, inLevel));

    /// <summary>A count with no ceiling, moved by the outcome's amount.</summary>
    protected void AddCount(int inNow, string? inCaption = null) => AddReading(inNow, inNow + amount, Whole, null, inCaption);

    /// <summary>A value on a bar, moved by the outcome's amount as far as its range allows.</summary>
    protected void AddStat(double inNow, int inMin, int inMax, string? inCaption = null, Func<double, string>? inFormat = null) =>
        AddReading(
            inNow,
            Math.Clamp(inNow + amount, inMin, inMax),
            inFormat ?? Whole,
            value => Maths.InverseLerp(inMin, inMax, (float)value),
            inCaption
        );

    /// <summary>Tries a change on a copy of a skill, whose potential or modifiers may swallow some of it.</summary>
    protected void AddSkill(PerformanceStat inSkill, Action<PerformanceStat> inChange, string? inCaption = null)
    {
        PerformanceStat changed = inSkill.Clone();
        inChange(changed);
        AddReading(inSkill.value, changed.value, Whole, value => PerformanceStat.Normalise((float)value), inCaption);
    }

    protected void AddPercentage(double inNow, string? inCaption = null) => AddStat(inNow, 0, 100, inCaption, Percent);
}
