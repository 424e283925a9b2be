/*
 * Shows one headquarters upgrade in detail and places the order for it. Open stores the upgrade
 * and calls RefreshData, which reads its database row and current state and sets the widgets from
 * them. The state picks between build time, progress bar and buy button, so RefreshData has to run
 * again whenever that state may have changed. Open has to come first, because until then mUpgrade
 * holds the enum's default value.
 */
using static Pitwall.View.Hub.Campus.HeadquartersLook;

namespace Pitwall.View.Hub.Campus;

/// <summary>Describes the selected upgrade, and sells it.</summary>
public sealed class UIHeadquartersUpgradeSummary : Panel
{
    private readonly Chip mPath = new();
    private readonly Picture mBuilding = new();
    private readonly Label mTitle = new Label(Theme.Title).Wrap();
    private readonly Label mDescription = new Label(Theme.Body).Wrap();
    private readonly Chip mSpecPart = new(CampusTexts.SpecPart, Theme.Warning);
    private readonly Detail mBuildTime = new(CampusTexts.BuildTime);
    private readonly StatBar mProgress = new(CampusTexts.Building, Theme.Warning);
    private readonly Button mViewBonuses = new Button(CampusTexts.ViewCarBonuses, OnViewCarBonusesButton).Small();
    private readonly Button mBuy;
    private Headquarters.Upgrade mUpgrade;

    public UIHeadquartersUpgradeSummary(Action inOnBought)
    {
        // The lambda reads mUpgrade when the button is pressed, so one button orders whichever
        // upgrade was opened last.
        mBuy = Button.Primary(null, () => headquarters.OrderUpgrade(mUpgrade, inOnBought)).Named("BuyUpgrade");
        Add([mPath, mBuilding.Grow(), mTitle, mDescription, mSpecPart, new Divider(), mBuildTime, mProgress, mViewBonuses, mBuy]);
    }

    public void Open(Headquarters.Upgrade inUpgrade)
    {
        mUpgrade = inUpgrade;
        RefreshData();
    }

    public void RefreshData()
    {
        HQUpgradesDatabase.HQUpgradesDBEntry row = RowOf(mUpgrade);
        Headquarters.State state = headquarters.GetState(mUpgrade);
        mPath.Set(Words.Say(NameOf(row.GetHQType())), ColorOf(row.GetHQType()));
        // An upgrade that has not been started is drawn as if owned, so the player sees the
        // finished building before paying.
        mBuilding.sprite = BuildingArt.Of(mUpgrade, state == Headquarters.State.None ? Headquarters.State.Owned : state);
        (mTitle.key, mDescription.key) = (row.GetTitleID(), row.GetDescriptionID());
        mSpecPart.SetActive(
            mUpgrade == Headquarters.Upgrade.EngineDevelopment && Game.instance.player.team.championship.IsSpecPart(CarPart.PartType.Engine)
        );
        mViewBonuses.SetActive(
            mUpgrade
                is Headquarters.Upgrade.CarsMechanicalBonus
                    or Headquarters.Upgrade.CarsAerodynamicBonus
                    or Headquarters.Upgrade.CarsDriveabilityBonus
        );

        mBuildTime.SetActive(state == Headquarters.State.None);
        mBuildTime.value.text = Words.Races(row.GetTime());
        mProgress.SetActive(state == Headquarters.State.Building);
        mProgress.Set(Words.Races(headquarters.TimeLeftToUpgrade(mUpgrade)), Progress(mUpgrade));

        mBuy.SetActive(state != Headquarters.State.Building);
        // Comes before the two assignments below, since both read mBuy.interactable.
        mBuy.Require(headquarters.CanStart(mUpgrade), state == Headquarters.State.Owned ? CampusTexts.Owned : CampusTexts.NeedsLink);
        mBuy.kind = mBuy.interactable ? Button.Kind.Primary : Button.Kind.Regular;
        // Owned is tested first, or an owned upgrade whose button is disabled would read as
        // locked. The cost is scaled up and cut to a whole int: with a scalar of 1,000,000, a cost
        // of 2.5 gives 2500000.
        mBuy.label.text =
            state == Headquarters.State.Owned ? Words.Say(CampusTexts.Owned)
            : !mBuy.interactable ? Words.Say(CampusTexts.Locked)
            : Words.Say(CampusTexts.BuildFor, 0, (int)(row.GetRealCost() * GameStatsConstants.millionScalar));
    }

    private static void OnViewCarBonusesButton() =>
        UIManager.instance.dialogBoxManager.GetDialog<CarBonusDialog>().Show(Game.instance.player.team.cars[0]);
}
