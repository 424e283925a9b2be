/*
 * Lets the player pick the race that a forced track rule drops and the circuit that it brings in.
 * Setup loads the choices and runs both handlers once by hand, and later changes reach them
 * through the arrow selections. A new location refills the layouts before the circuit is shown.
 * Each path ends by storing an id, which the screen reads when it forces the rule.
 */
namespace Pitwall.View.Hub.Politics;

/// <summary>Picks the race that a forced track rule drops, the circuit that it adds, or both.</summary>
public sealed class UIVoteChooseTrackWidget : Row
{
    private readonly UIVoteTrackOption mCurrentTrack = new(PoliticsTexts.RaceToDrop, Theme.Bad);
    private readonly UIVoteTrackOption mPossibleTrack = new(PoliticsTexts.CircuitToAdd, Theme.Good);
    private readonly UIArrowSelection<Circuit> mRace = new(inIsCyclic: true);
    private readonly UIArrowSelection<Circuit[]> mLocation = new(inIsCyclic: true);
    private readonly UIArrowSelection<Circuit> mLayout = new(inIsCyclic: true);
    private readonly Label mSeason = new(Theme.Caption);

    public UIVoteChooseTrackWidget()
        : base(Theme.Gap)
    {
        mCurrentTrack.Aside(mSeason).Add(mRace);
        mPossibleTrack.Add(new Row(Theme.Gap) { mLocation.Grow(), mLayout.Grow() });
        Add([mCurrentTrack.Grow(), mPossibleTrack.Grow()]);
    }

    /// <summary>
    /// Setup writes both ids whatever the rule, so with AddTrack this one still holds a race's
    /// circuit although its panel is hidden.
    /// </summary>
    public int targetTrackID { get; private set; }
    public int newTrackID { get; private set; }

    public void Setup(ChampionshipRules.RuleType inRule)
    {
        Championship championship = Game.instance.player.team.championship;
        // AddTrack has no race to drop and RemoveTrack no circuit to add; any other rule shows
        // both panels.
        mCurrentTrack.SetActive(inRule != ChampionshipRules.RuleType.AddTrack);
        mPossibleTrack.SetActive(inRule != ChampionshipRules.RuleType.RemoveTrack);
        mSeason.text = $"{championship.name} {Game.instance.time.now.Year + 1}";

        Circuit[] calendar = [.. championship.races.Select(race => race.circuit)];
        // Leaves out circuits already on the calendar and groups the rest by location. A location
        // with three layouts, one of them raced, becomes an array of two. GroupBy makes no empty
        // groups, so layouts[0] below exists.
        Circuit[][] locations =
        [
            .. Game
                .instance.circuitManager.circuits.Except(calendar)
                .GroupBy(circuit => circuit.locationName, (_, layouts) => layouts.ToArray()),
        ];
        mRace.Setup(calendar, SetupCurrentTrack, [.. calendar.Select((_, index) => Words.Say(PoliticsTexts.RaceNumber, $"{index + 1}"))]);
        mLocation.Setup(locations, SetupLocation, [.. locations.Select(layouts => layouts[0].GetLocationName())]);
        SetupCurrentTrack();
        SetupLocation();
    }

    private void SetupCurrentTrack() => targetTrackID = mCurrentTrack.Setup(mRace.GetValue());

    private void SetupLocation()
    {
        Circuit[] layouts = mLocation.GetValue();
        mLayout.Setup(layouts, SetupPossibleTrack, [.. layouts.Select(UIVoteTrackOption.LayoutName)]);
        // A single layout leaves nothing to switch to.
        mLayout.SetInteractable(layouts.Length > 1);
        SetupPossibleTrack();
    }

    private void SetupPossibleTrack() => newTrackID = mPossibleTrack.Setup(mLayout.GetValue());
}

/// <summary>A circuit, with the parts that matter most there.</summary>
public sealed class UIVoteTrackOption : Panel
{
    private readonly Label mName = new(Theme.Display);
    private readonly Label mPlace = new(Theme.Muted);
    private readonly Flag mFlag = new(26f);
    private readonly UICircuitImage mImage = new();
    private readonly UILocationPicture mLocation = new();
    private readonly KeyPartsWidget mKeyParts = new();

    public UIVoteTrackOption(string inTitleKey, Color inColor)
        : base(inTitleKey)
    {
        title.color = inColor;
        Add([mName, new Row(12f) { mFlag, mPlace.Grow() }, mLocation.Grow(), mImage.Grow(), mKeyParts]);
    }

    /// <summary>
    /// Names the choices in mLayout as well as the line under the circuit's name, so that both read
    /// the same.
    /// </summary>
    public static string LayoutName(Circuit inCircuit) => Localisation.Localise(inCircuit.trackLayout);

    /// <summary>Returns the circuit's id.</summary>
    public int Setup(Circuit inCircuit)
    {
        (mName.key, mPlace.text) = (inCircuit.locationNameID, $"{Words.Say(inCircuit.countryNameID)} · {LayoutName(inCircuit)}");
        mFlag.SetNationality(inCircuit.nationalityKey);
        mLocation.SetCircuit(inCircuit);
        mImage.SetCircuitIcon(inCircuit);
        mKeyParts.Setup(inCircuit, Game.instance.player.team.championship.series);
        return inCircuit.circuitID;
    }
}
