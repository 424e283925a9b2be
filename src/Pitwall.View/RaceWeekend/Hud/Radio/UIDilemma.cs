namespace Pitwall.View.RaceWeekend.Hud.Radio;

/// <summary>Puts the radio's dilemmas to the player one at a time, and takes them to where the decision is made.</summary>
public sealed class UIDilemma(SessionHUD inHud) : Node
{
    private static UIManager ui => UIManager.instance;

    protected override void Update()
    {
        // A dilemma keeps its place in the queue for as long as the player is busy with something else.
        RadioSystem radio = Game.instance.sessionManager.radioSystem;
        if (radio.GetDilemmaCount() == 0 || ui.dialogBoxManager.topmost != null || inHud.isTakingOrders || ui.sideMenu.isOpen)
            return;
        if (!Game.instance.tutorialManager.IsAnyTutorialShowing() && radio.DequeueDilemma() is { } dilemma)
            Put(dilemma);
    }

    // Apart from the update, which would otherwise make the answers' shared closure every frame.
    private void Put(RadioMessageUIData inDilemma)
    {
        GameTimer time = Game.instance.time;
        time.Pause(GameTimer.PauseType.UI);
        ui.dialogBoxManager.GetDialog<RaceDilemmaDialogBox>().Show(Release, Confirm, inDilemma);

        void Release() => time.UnPause(GameTimer.PauseType.UI);

        void Confirm()
        {
            Release();
            if (inDilemma.dilemmaType == RadioMessageUIData.DilemmaType.EngineMode)
                inHud.OpenEngineModePanelForVehicle(inDilemma.vehicle);
            else if (inDilemma.dilemmaType != RadioMessageUIData.DilemmaType.BodyWorkDamage)
                CallIn(inDilemma.vehicle, inIsForRelief: inDilemma.dilemmaType == RadioMessageUIData.DilemmaType.Stamina);
        }
    }

    /// <summary>
    /// A car that is out on a qualifying run has to come back before anything can be done to it. A driver who has run out of strength
    /// is called in to hand the car over, so his stop starts with the swap.
    /// </summary>
    private static void CallIn(RacingVehicle inVehicle, bool inIsForRelief)
    {
        DriverActions available = PitCalls.GetAvailable(inVehicle);
        if (available == DriverActions.BringIn)
            inVehicle.strategy.ReturnToGarage();
        else if (available == DriverActions.SendOut || (Game.instance.sessionManager.isRace && available != DriverActions.None))
            DriverStrategyScreen.Open(inVehicle, inIsForRelief);
    }
}
