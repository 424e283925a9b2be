using static Pitwall.Model.Championships.Politics.PoliticalVotesDatabase;

namespace Pitwall.View.Hub.Rules;

/// <summary>The heading and icon of each group of rules.</summary>
public static class RuleLook
{
    public static Sprite IconOf(PoliticalVotesDBEntry inRule) =>
        ChampionshipRules.GetPartOf(inRule.GetRuleType()) is var part and not CarPart.PartType.None
            ? PartArt.Icon(part, Championship.Series.SingleSeater)
            : Of(inRule.GetRulesGroup()).icon;

    public static (string headingKey, Glyph icon) Of(VoteGroup inGroup) =>
        inGroup switch
        {
            VoteGroup.TrackChangeGroup => (RulesTexts.Calendar, Glyph.GoKartTrack),
            VoteGroup.PartsGroup => (RulesTexts.Parts, Glyph.Wrench),
            VoteGroup.RefuellingGroup => (RulesTexts.Refuelling, Glyph.GasStation),
            VoteGroup.PointsGroup => (RulesTexts.Points, Glyph.Podium),
            VoteGroup.SafetyCarGroup => (RulesTexts.SafetyCar, Glyph.CarEmergency),
            VoteGroup.QualifyingGroup => (RulesTexts.Grid, Glyph.TimerOutline),
            VoteGroup.EliminationRacesGroup => (RulesTexts.RaceFormat, Glyph.FlagCheckered),
            VoteGroup.CompoundGroup => (RulesTexts.Tyres, Glyph.Tire),
            _ => (RulesTexts.Energy, Glyph.BatteryCharging),
        };
}
