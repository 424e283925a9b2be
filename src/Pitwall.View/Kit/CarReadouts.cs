namespace Pitwall.View.Kit;

/// <summary>How a car's bodywork, condition and setup read on the race weekend's screens.</summary>
public static class CarReadouts
{
    extension(BodyWorkPerformance inBodywork)
    {
        /// <summary>What is left of the bodywork, 1 when whole.</summary>
        public float GetDamageForUI() => 1f - inBodywork.damage01;

        /// <summary>The seconds that the damage adds to the car's lap, as it then laps.</summary>
        public float GetLapTimeCostForUI() => inBodywork.vehicle.performance.GetLapTimeCost(inBodywork.GetTimeCost());

        public Color GetDamageColor()
        {
            Color[] colors = UIColors.instance.bodyWorkDamageColors;
            return colors[(int)(inBodywork.damage01 * (colors.Length - 1))];
        }
    }

    extension(CarCondition inCondition)
    {
        /// <summary>True when the condition shows as the whole percentage that a repair could bring it to.</summary>
        public bool isAtMaxConditionUI =>
            Maths.RoundToInt(inCondition.carConditionNormalized * 100f) == Maths.RoundToInt(inCondition.maxCondition * 100f);

        public static Color GetCarConditionTextColor(float inValue) => UIColors.instance.conditionTextColor[GetConditionBand(inValue)];

        public Color GetCarConditionTextColor() => CarCondition.GetCarConditionTextColor(inCondition.carConditionNormalized);
    }

    extension(SessionSetup inSetup)
    {
        /// <summary>The lap time that the setup gains over none at all, as the car then laps.</summary>
        public string GetSetupBonusTimeString()
        {
            float gain = inSetup.vehicle.performance.setupPerformance.GetLapTimeGain(inSetup.currentSetup.setupQualityNormalized);
            StringVariableParser.floatValue1 = gain;
            // Only what still reads as a gain at two decimals takes the minus.
            return (gain >= 0.005f ? Signs.MINUS : "") + Localisation.Localise(SessionTexts.SetupBonusTime);
        }
    }

    private static int GetConditionBand(float inCondition) =>
        inCondition switch
        {
            >= 0.75f => 0,
            >= 0.5f => 1,
            >= 0.25f => 2,
            >= 0.2f => 3,
            >= 0.1f => 4,
            _ => 5,
        };
}
