/*
 * Base of bubbles and pages that decides whether one is due, from its seen mark, its stage and its
 * requirement. The seen mark is not held here: reads and writes go by id to the current game's
 * manager, so two tutorials with one id would share it. IsPending joins the three tests, and the
 * tutorial screens ask it to choose what to show.
 */
namespace Pitwall.View.Tutorials;

/// <summary>A bubble or a page. Whether it has been seen is the career's to remember, under its id.</summary>
public abstract class Tutorial(int inID) : Widget
{
    public enum Requirements
    {
        /// <summary>
        /// Must stay first: its value 0 is what requirement holds when an initialiser leaves it
        /// out, and it falls to the arm that returns true.
        /// </summary>
        None,
        SingleSeater,
        Endurance,
        GT,
        StaffScreenDriver,
        StaffScreenMechanic,
        StaffScreenEngineer,
        IsEliminationRuleActive,
        IsAnyERSEnabled,
        IsRefuellingActive,
        IsReverseGrids,
        IsRandomGrids,
    }

    public int ID => inID;
    public TutorialStage visibleOnStage { get; init; } = TutorialStage.All;
    public Requirements requirement { get; init; }

    /// <summary>Stays unseen when tutorials are switched off.</summary>
    public bool alwaysVisible { get; init; }

    protected static TutorialManager manager => Game.instance.tutorialManager;
    protected static Team team => Game.instance.player.team;

    /// <summary>
    /// Null on a screen that is not a StaffScreen, and null matches no type pattern, so the three
    /// staff requirements then fail.
    /// </summary>
    private static Person? personOnScreen => (UIManager.instance.currentScreen as StaffScreen)?.person;

    public void RegisterWithManager() => manager.RegisterTutorial(ID, alwaysVisible);

    public bool HasPlayerSeenTutorial() => manager.HasSeenTutorial(ID);

    public void SetHasPlayerSeenTutorial(bool inSeen) => manager.SetTutorialSeen(ID, inSeen);

    public bool IsValidForStage(TutorialStage inStage) => visibleOnStage == inStage || visibleOnStage == TutorialStage.All;

    /// <summary>
    /// The seen mark is tested first, so a seen tutorial never goes on to read the team or the
    /// screen.
    /// </summary>
    public bool IsPending(TutorialStage inStage) => !HasPlayerSeenTutorial() && IsValidForStage(inStage) && MeetsAllRequirements();

    /// <summary>
    /// Worked out afresh on each call, so the answer can change while a tutorial waits. A new
    /// requirement without an arm here would count as met.
    /// </summary>
    public bool MeetsAllRequirements() =>
        requirement switch
        {
            Requirements.SingleSeater => team.championship.series == Championship.Series.SingleSeater,
            Requirements.Endurance => team.championship.series == Championship.Series.Endurance,
            Requirements.GT => team.championship.series == Championship.Series.GT,
            Requirements.StaffScreenDriver => personOnScreen is Driver,
            Requirements.StaffScreenMechanic => personOnScreen is Mechanic,
            Requirements.StaffScreenEngineer => personOnScreen is Engineer,
            Requirements.IsEliminationRuleActive => team.championship.rules.isEliminationRace,
            Requirements.IsAnyERSEnabled => team.championship.rules.isAnyERSActive,
            Requirements.IsRefuellingActive => team.championship.rules.isRefuelingOn,
            Requirements.IsReverseGrids => team.championship.rules.isReverseGrid,
            Requirements.IsRandomGrids => team.championship.rules.isRandomGrid,
            _ => true,
        };

    /// <summary>An id that is the same in every run and every build, as a saved one must be.</summary>
    protected static int IDOf(string inTextKey) => inTextKey.Aggregate(0, (hash, letter) => unchecked(hash * 31 + letter));

    protected static void PlayClick() => Presenters.sound?.Play(SoundID.TutorialClick);
}
