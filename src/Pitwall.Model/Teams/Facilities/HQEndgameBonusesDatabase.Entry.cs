/*
 * Describes one bonus row and carries out its effect on the player's team. ExecuteEffect branches
 * on the bonus: money and influence go through a transaction that takes the confirm action along,
 * while parts and traits are changed directly and the action is invoked at the end. The price and
 * the unlock state are only reported here and play no part in ExecuteEffect, so a caller settles
 * both beforehand.
 */
namespace Pitwall.Model.Teams.Facilities;

public sealed partial class HQEndgameBonusesDatabase
{
    public sealed class HQEndgameBonusesDBEntry(
        Headquarters.HQType inType,
        HQBonusType inBonus,
        string inLocalisationID,
        Headquarters.Upgrade inUpgradeRequired,
        float inPriceMillions
    )
    {
        private const int INFLUENCE = 5;
        private const int MONEY = 100_000;
        private const int PERFORMANCE = 10;
        private const int RELIABILITY = 5;

        public Headquarters.HQType GetHQType() => inType;

        public HQBonusType GetBonus() => inBonus;

        public string GetLocalisationID() => inLocalisationID;

        /// <summary>
        /// Converts from millions and drops any fraction left by the cast. A row priced 0f gives 0,
        /// a free bonus.
        /// </summary>
        public long GetFinalPrice() => (long)(inPriceMillions * GameStatsConstants.millionScalar);

        public Headquarters.Upgrade GetUpgradeRequired() => inUpgradeRequired;

        public bool IsHQBonusUnlocked() => Game.instance.headquarters.HasUpgrade(inUpgradeRequired);

        /// <summary>Grants the bonus, which must have been paid for, and then continues.</summary>
        public void ExecuteEffect(Action? inConfirmAction)
        {
            Team team = Game.instance.player.team;
            switch (inBonus)
            {
                case HQBonusType.FinancialBonusInfluence:
                    // The confirm action travels with the transaction, so the credit cases return.
                    // A break would also invoke it at the end of this method, without waiting for
                    // the finance manager.
                    Credit(0, INFLUENCE, inConfirmAction);
                    return;
                case HQBonusType.PerRace100K:
                    Credit(MONEY, 0, inConfirmAction);
                    return;
                case HQBonusType.ExtraCarPartBonusForBothCars:
                    // The category is drawn once, before the loop, so the cars share it, while the
                    // part is left to each car. The upper bound is inclusive, so Drivability can
                    // be drawn; a category placed after it in the enum could not.
                    var category = (PartBonus.Category)RandomUtility.GetRandomInc(0, (int)PartBonus.Category.Drivability);
                    Array.ForEach(team.cars, car => car.AddBonusToRandomPart(category));
                    break;
                case HQBonusType.DriversReceiveHappyTrait:
                    RenewTrait(team, TraitID.Happy);
                    break;
                case HQBonusType.DriversReceiveMotivatedTrait:
                    RenewTrait(team, TraitID.Motivated);
                    break;
                case HQBonusType.PartDevelopmentBonusPerformance:
                    team.carManager.AddToStatOfAllParts(PERFORMANCE, CarPart.StatType.Performance);
                    break;
                case HQBonusType.PartDevelopmentBonusReliability:
                    team.carManager.AddToStatOfAllParts(RELIABILITY, CarPart.StatType.Reliability);
                    break;
            }

            inConfirmAction?.Invoke();
        }

        /// <summary>
        /// Each caller fills one of the two amounts and leaves the other at 0. Only a credit of
        /// influence asks for the cancel choice to be hidden.
        /// </summary>
        private static void Credit(long inMoney, int inInfluence, Action? inOnConfirm)
        {
            string description = Localisation.Localise(TeamTexts.HeadquartersBonus);
            var credit = new Transaction(
                inMoney,
                Transaction.Group.Headquarters,
                Transaction.Type.Credit,
                description,
                0,
                inInfluence,
                InfluenceManager.Group.HQ
            );
            Game.instance.financeManager.ProcessTransaction(
                inOnConfirm,
                null,
                credit,
                GameEnums.Opinion.Good,
                inTryHideCancel: inInfluence > 0
            );
        }

        private static void RenewTrait(Team inTeam, int inTraitID)
        {
            foreach (Driver driver in inTeam.driverData.drivers)
            {
                // The removal has to come before the assignment: a driver who already has the
                // trait then starts it anew, and the other way round would lose the one just
                // given.
                if (driver.traits.HasTrait(inTraitID))
                    driver.traits.ForceRemoveTraitByID(inTraitID);
                driver.traits.TryAssignTrait(inTraitID, inForceAssignTrait: true);
                driver.traits.ClearTraitTweets();
            }
        }
    }
}
