/*
 * Holds the widgets of the travel screen and arranges them, while the other half of the class
 * fills them on entry. Build sets the series details beside the sponsor choices, with the income
 * and the car below those. Offer and Vacancy make the contents of the sponsor grid, and a toggled
 * offer calls SelectSponsor, which stores the choice and refreshes the income.
 */
namespace Pitwall.View.RaceWeekend.BuildUp;

public sealed partial class TravelArrangementsScreen
{
    private readonly UISeriesDetailsWidget mSeriesDetails = new();
    /// <summary>
    /// Sized by the same maximum that SetupSponsorObjectives loops to, so two offers out of a
    /// maximum of three would leave one Vacancy.
    /// </summary>
    private readonly Grid mSponsorObjectives = new(SponsorManager.maxRaceBonusSponsors, Theme.Gap) { fillsHeight = true };
    private readonly Label mAdvice = new(Theme.Muted);
    private readonly Label mPotentialIncome = new(Theme.Display with { size = 48f });
    private readonly Chip mSponsorChosen = new(BuildUpTexts.WithBonus, Theme.Good);
    private readonly Button mFitParts = new(BuildUpTexts.FitParts, () => ui.ChangeScreen(ScreenNames.FitParts), inIcon: Glyph.Wrench);
    private readonly Label mOffersWaiting = new Label(Theme.Muted).Wrap();
    private readonly Button mSignSponsors = new(
        BuildUpTexts.SignSponsors,
        () => ui.ChangeScreen(ScreenNames.Sponsors),
        inIcon: Glyph.TagMultiple
    );
    private readonly Slant mStage = new Slant(0.52f).Named("WeekendBalance");
    private readonly UICar mCar = new();

    protected override Widget Build()
    {
        mStage.Add(
            new Row(Theme.Gap)
            {
                new Column(Theme.SmallGap)
                {
                    new Label(Theme.Section, BuildUpTexts.PotentialIncome),
                    mPotentialIncome,
                    mSponsorChosen.AlignX(Align.Start),
                    mFitParts.AlignX(Align.Start),
                    mOffersWaiting,
                    mSignSponsors.AlignX(Align.Start),
                }
                    .Width(340f)
                    .AlignY(Align.Centre),
                mCar.Grow(),
            }.Pad(Theme.Margin)
        );
        return new Row(Theme.Gap)
        {
            mSeriesDetails.Width(460f),
            new Column(Theme.Gap)
            {
                new Panel(BuildUpTexts.RaceSponsor) { mAdvice, mSponsorObjectives.Grow() }.Grow(3f),
                mStage.Fill(Theme.Panel, Theme.Radius).Grow(2f),
            }.Grow(),
        };
    }

    private static Widget Vacancy() =>
        new Widget { new EmptyState(Glyph.TagOff, BuildUpTexts.NoSponsor) }.Fill(Theme.Ground.WithAlpha(0.4f), Theme.Radius);

    private Choice Offer(SponsorContract inContract, ToggleGroup inGroup)
    {
        // No results are passed, so the target and bonuses keep their neutral colour.
        var offer = new Choice(inGroup) { new UISponsorObjectiveEntry().With(entry => entry.Setup(inContract)) };
        // The held sponsor is marked before the handler is attached, so filling the grid does not
        // select anything. OnEnter calls SelectSponsor itself once all offers are in place.
        offer.SetSilently(inContract == heldSponsor);
        // Switching an offer off passes null, which clears the team's race sponsor and blocks
        // continuing while there are offers to choose from.
        offer.OnValueChanged += isOn => SelectSponsor(isOn ? inContract : null);
        return offer.Pad(20f).Named("SponsorObjective");
    }
}
