/*
 * Keeps the selected circuit and redraws the screen whenever it changes. OnStart switches on the
 * first venue, whose callback sets the circuit; OnEnter then restores the stored format and draws
 * the circuit again. Venue buttons and layout arrows go through OnCircuitSelected too, and
 * Continue starts the race with the result.
 */
namespace Pitwall.View.Hub.SingleRace;

/// <summary>The last step of a single race's setup: the circuit, its layout, and how much of the weekend to play.</summary>
public sealed partial class SingleRaceScreen : UIScreen
{
    /// <summary>
    /// Has to be set before OnEnter, which redraws it without a null check; OnStart sees to that.
    /// </summary>
    private Circuit mSelectedCircuit = null!;

    public SingleRaceScreen() => (screenName, navBarSettings) = (SingleRaceTexts.ChooseCircuit, NavigationBarSettings.Plain);

    private static SingleRaceSetupState setup => Game.instance.stateManager.GetState<SingleRaceSetupState>();

    /// <summary>
    /// Picking the button runs OnCircuitSelected, which reads setup.team, so a team must be stored
    /// by then. Inactive buttons are included, so the search does not depend on the screen being
    /// visible.
    /// </summary>
    public override void OnStart() => FindAll<CircuitSelectButton>(inIncludeInactive: true)[0].isOn = true;

    public override void OnEnter()
    {
        base.OnEnter();
        mFormats[setup.setupType].isOn = true;
        // Redrawn on each entry because the location picture, key parts and tyres depend on the
        // team, which may have changed since the last visit.
        OnCircuitSelected(mSelectedCircuit);
    }

    public override NavigationButtonEvent OnContinueButton()
    {
        setup.StartRace(mSelectedCircuit);
        return NavigationButtonEvent.HandledByScreen;
    }

    public void OnCircuitSelected(Circuit inCircuit)
    {
        // Comes first because GetLayout steps from this field; set later, the arrows would reflect
        // the previous circuit.
        mSelectedCircuit = inCircuit;
        mHeading.Setup(inCircuit, inCircuit.GetLocationName());
        mMap.SetCircuitIcon(inCircuit);
        mMap.PopIn();
        mLocation.SetCircuit(inCircuit, setup.team);
        mLayout.text = Words.Say(SingleRaceTexts.Layout, inCircuit.GetTrackVariation());
        mPreviousLayout.interactable = GetLayout(-1) != null;
        mNextLayout.interactable = GetLayout(1) != null;
        mDetails.SetupForCircuit(inCircuit);
        mKeyParts.Setup(inCircuit, setup.team.championship.series);
        mTyres.Setup(inCircuit, setup.team.championship.rules.compoundsAvailable);
    }

    /// <summary>
    /// Adds the step to the layout's enum value and asks for that layout at the same venue. From
    /// TrackA, a step of 1 asks for the value after it; null means there is none, and the arrow is
    /// disabled.
    /// </summary>
    private Circuit? GetLayout(int inStep) =>
        Game.instance.circuitManager.GetCircuitByLocationNameLayout(mSelectedCircuit.circuitEnum, mSelectedCircuit.trackLayout + inStep);
}
