namespace Pitwall.View.RaceWeekend.Hud.Standings;

/// <summary>One row of the tower. It keeps its car, and flashes green or red as it moves to the car's new place.</summary>
public sealed class SessionHUDStandingsEntry : Widget
{
    public const float HEIGHT = 30.5f;

    private const float OUT_OF_RACE_ALPHA = 0.6f;
    private const float FLASH_SECONDS = 1.2f;
    private const float FLASH_ALPHA = 0.22f;

    private readonly UIDriverInformationHelper mDriverInfo = new();
    private readonly Widget mSponsorObjectiveLine = new Widget().Height(3f).Fill(default, Theme.Round).AlignY(Align.End).Hidden();

    public SessionHUDStandingsEntry()
    {
        this.Height(HEIGHT).Fill(default, Theme.SmallRadius).AlignY(Align.Start).Hidden();
        Add([
            mDriverInfo.Margin(0f, 1f).Pad(6f, 0f).Fill(default, Theme.SmallRadius),
            mSponsorObjectiveLine.Tip(HudTexts.SponsorTargetTip),
        ]);
    }

    public RacingVehicle? vehicle { get; private set; }

    /// <summary>The race sponsor's target is this row: its line runs under it.</summary>
    public bool isSponsorTarget => mSponsorObjectiveLine.activeSelf;

    /// <summary>From 1; nought until the row has been placed.</summary>
    public int position { get; private set; }

    /// <summary>The crew has put other tyres on the car since the row last took its figures.</summary>
    public bool isBehindTheTyres => activeSelf && vehicle != null && vehicle.setup.fittedTyreSet != mTyres;

    private TyreSet? mTyres;

    public void SetupEntry(UIDriverInformationHelper.ComponentType[] inComponents, RacingVehicle? inVehicle)
    {
        SetActive(false);
        (vehicle, position) = (inVehicle, 0);
        mDriverInfo.SetComponents(inComponents);
        (mDriverInfo.border, mDriverInfo.borderWidth) = (inVehicle?.IsPlayersDriver() == true ? Theme.Ink : Color.clear, 1.5f);
    }

    /// <param name="inPosition">The row's place, from 1.</param>
    /// <param name="inShownPosition">The number the row shows; nought for none.</param>
    public void UpdateData(int inPosition, int inShownPosition, bool inIsOutOfRace, bool inIsSponsorTarget)
    {
        MoveTo(inPosition);
        mTyres = vehicle!.setup.fittedTyreSet;
        mDriverInfo.UpdateData(vehicle, inShownPosition, inIsOutOfRace);
        mDriverInfo.background =
            !inIsOutOfRace && vehicle!.IsInEliminationDanger() ? Theme.Wash(Theme.Bad)
            : vehicle!.IsPlayersDriver() ? Theme.Wash(vehicle.driver.GetTeamColor())
            : Color.clear;
        mDriverInfo.alpha = inIsOutOfRace ? OUT_OF_RACE_ALPHA : 1f;
        mSponsorObjectiveLine.SetActive(inIsSponsorTarget);
        if (!inIsSponsorTarget)
            return;
        bool isMet = Game.instance.vehicleManager.GetHighestPlacedPlayerVehicle()?.standingsPosition <= inPosition;
        mSponsorObjectiveLine.background = isMet ? UIConstants.sponsorPositiveColor : UIConstants.sponsorNegativeColor;
    }

    private void MoveTo(int inPosition)
    {
        if (inPosition == position)
            return;
        offset = Vector2.UnitY * (inPosition - 1) * HEIGHT;
        if (position != 0 && vehicle!.classifiedPosition > 0)
            Flash(inPosition < position ? Theme.Good : Theme.Bad);
        position = inPosition;
    }

    private void Flash(Color inColor) =>
        this.Animate("Flash", FLASH_SECONDS, t => background = inColor.WithAlpha(FLASH_ALPHA * (1f - t * t)));
}
