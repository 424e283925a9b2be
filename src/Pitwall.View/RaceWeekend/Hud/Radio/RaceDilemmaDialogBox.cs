namespace Pitwall.View.RaceWeekend.Hud.Radio;

/// <summary>A radio call that needs an answer now, with the figures that bear on it.</summary>
public sealed partial class RaceDilemmaDialogBox : UIDialogBox
{
    private Action? mOnCancel;
    private Action? mOnConfirm;

    public RadioMessageUIData? dilemma { get; private set; }

    private static SessionManager session => Game.instance.sessionManager;

    public void Show(Action inOnCancel, Action inOnConfirm, RadioMessageUIData inDilemma)
    {
        (mOnCancel, mOnConfirm, dilemma) = (inOnCancel, inOnConfirm, inDilemma);
        SetDilemma(inDilemma);
        Open();
        Presenters.sound?.Play(SoundID.RadioMessage);
    }

    public override void OnContinueButton() => Answer(mOnConfirm);

    public override void OnBackButton() => Answer(mOnCancel);

    public override void OnForceHide() => mOnCancel?.Invoke();

    public override void ClearReferences()
    {
        (mOnCancel, mOnConfirm, dilemma) = (null, null, null);
        mFacts.DestroyChildren();
    }

    private void Answer(Action? inAnswer)
    {
        Hide();
        ClearReferences();
        Presenters.sound?.Stop(SoundID.RadioMessage);
        inAnswer?.Invoke();
    }

    private void SetDilemma(RadioMessageUIData inDilemma)
    {
        ShowCaller(inDilemma.vehicle);
        mMessageLabel.text = inDilemma.messageText;
        mFacts.DestroyChildren();
        mFacts.Add(GetFacts(inDilemma.dilemmaType, inDilemma.vehicle).Select(fact => fact.Grow()));

        // csharpier-ignore
        (Glyph glyph, mFrame.title.key, string confirmKey, string cancelKey) = inDilemma.dilemmaType switch
        {
            RadioMessageUIData.DilemmaType.TyreWearHigh =>        (Glyph.Tire,           TeamRadioTexts.TyreWear,     HudTexts.Pit,              TeamRadioTexts.StayOut),
            RadioMessageUIData.DilemmaType.WrongTyreConditions => (Glyph.WeatherPouring, TeamRadioTexts.WrongTyres,   HudTexts.Pit,              TeamRadioTexts.StayOut),
            RadioMessageUIData.DilemmaType.FuelLow =>             (Glyph.GasStation,     TeamRadioTexts.FuelLow,      HudTexts.Pit,              TeamRadioTexts.StayOut),
            RadioMessageUIData.DilemmaType.CarCondition =>        (Glyph.Wrench,         TeamRadioTexts.CarCondition, HudTexts.Pit,              TeamRadioTexts.StayOut),
            RadioMessageUIData.DilemmaType.SafetyCar =>           (Glyph.CarEmergency,   TeamRadioTexts.SafetyCar,    HudTexts.Pit,              TeamRadioTexts.StayOut),
            RadioMessageUIData.DilemmaType.Stamina =>             (Glyph.HeartPulse,     TeamRadioTexts.Stamina,      HudTexts.Pit,              TeamRadioTexts.StayOut),
            RadioMessageUIData.DilemmaType.EngineMode =>          (Glyph.Engine,         TeamRadioTexts.Radio,        TeamRadioTexts.ChangeMode, TeamRadioTexts.NotNow),
            RadioMessageUIData.DilemmaType.SendOut =>             (Glyph.Headset,        TeamRadioTexts.Radio,        HudTexts.SendOut,          TeamRadioTexts.NotNow),
            _ =>                                                  (Glyph.CarDoor,        TeamRadioTexts.Bodywork,     BarTexts.Continue,         TeamRadioTexts.StayOut),
        };
        if (inDilemma.dilemmaType == RadioMessageUIData.DilemmaType.BodyWorkDamage && IsLeakingOil(inDilemma.vehicle))
            (glyph, mFrame.title.key) = (Glyph.Oil, TeamRadioTexts.OilLeak);
        if (inDilemma.dilemmaType == RadioMessageUIData.DilemmaType.WrongTyreConditions && IsAheadOfTheWeather(inDilemma))
            (glyph, mFrame.title.key) = (IsWaterRising() ? Glyph.WeatherPouring : Glyph.WeatherPartlyRainy, TeamRadioTexts.WeatherTurning);
        mFrame.icon.sprite = glyph;
        SetContinueButtonLabelLocalise(confirmKey == HudTexts.Pit && !session.isRace ? HudTexts.BringIn : confirmKey);
        SetBackButtonLabelLocalise(cancelKey);
        backButtonActive = confirmKey != BarTexts.Continue;
    }

    /// <summary>
    /// A call about the tread looks laps ahead: while the tyres on the car still suit the water, they are not the wrong ones yet, and
    /// a title that said so over wets at 87% water, with the call asking for intermediates as the rain eased, read as a warning of rain.
    /// The title is the call's own: judged when the dialog opened, a call for inters "before it starts" came under "Wrong tyres" once
    /// the water had risen past the slicks on the way.
    /// </summary>
    private static bool IsAheadOfTheWeather(RadioMessageUIData inCall) =>
        inCall.lineKey is null
            ? WrongTyreTreadMessage.IsStillRightForNow(inCall.vehicle.setup.tyreSet.GetTread())
            : WrongTyreTreadMessage.IsAboutWeatherToCome(inCall);

    /// <summary>A leak is kept with the bodywork's damage, and costs time as it does, but it is no damage to the bodywork.</summary>
    private static bool IsLeakingOil(RacingVehicle inVehicle) =>
        inVehicle.performance.bodyWorkPerformance.GetData()?.GetDamageType() == BodyworkDatabase.DamageTypes.Oil;

    private static bool IsWaterRising() =>
        SessionStrategy.TryForecastTrackWater(session, session.GetNormalizedSessionTime(), FORECAST_LAPS, out float later)
        && later > session.currentSessionWeather.GetNormalizedTrackWater();

    private void ShowCaller(RacingVehicle inVehicle)
    {
        mPortrait.SetPortrait(inVehicle.driver);
        mPortrait.background = Theme.Wash(inVehicle.driver.GetTeamColor());
        mName.text = inVehicle.driver.name;
        mFlag.SetNationality(inVehicle.driver.nationality.country);
        mStars.Setup(inVehicle.driver);
        int position = session.GetShownPosition(inVehicle);
        mPositionLabel.text = GameUtility.GetPositionText(position, inVehicle.driver);
        mPositionLabel.SetActive(position > 0);
        mLapLabel.text = session.isRace ? SessionClock.GetRaceTypeString(inVehicle) : "";
    }
}
