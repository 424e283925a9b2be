/*
 * Carries out the answer chosen for a dilemma. ApplyResult offers each impact to ApplyToSubject,
 * ApplyToCars and ApplyToTeam, where the key decides which of them acts, and then builds a
 * transaction if an impact moves money or influence. Tweet has to come last, directly or as the
 * transaction's callback, because it reads the subject and the part to steal and then calls Clear.
 */
namespace Pitwall.Model.Media.Dilemmas;

public partial class Dilemma
{
    private const float PERCENT = 100f;

    /// <summary>Applies an answer. Its follow-up tweet comes at once, or when the money or influence that it moves has been acknowledged.</summary>
    public void ApplyResult(int inSelectedResult)
    {
        var answer = inButtons[inSelectedResult];
        foreach (var result in answer.GetImpacts())
        {
            // The three calls do not exclude each other; a key without a case in one of them
            // simply falls through.
            ApplyToSubject(result);
            ApplyToCars(result);
            ApplyToTeam(result);
        }

        // The other outcomes have already happened, so there is no backing out of the payment.
        if (answer.GetImpacts().Select(CreateTransaction).OfType<Transaction>().SingleOrDefault() is { } transaction)
        {
            // An answer that moves influence is shown with a good opinion, and one that moves
            // money with a neutral one.
            var opinion = Has(answer, Result.Influence) ? GameEnums.Opinion.Good : GameEnums.Opinion.OK;
            Game.instance.financeManager.ProcessTransaction(
                () => Tweet(answer),
                null,
                transaction,
                opinion,
                inDontCheckCosts: true,
                inShowDialogBox: true,
                inTryHideCancel: true
            );
        }
        else
        {
            Tweet(answer);
        }
    }

    /// <summary>
    /// Yields null for impacts that move neither money nor influence. ApplyResult takes the outcome
    /// with SingleOrDefault, which throws on a second match, so an answer may carry one Transaction
    /// or one Influence impact, not both. The amount is made positive and the sign moves into the
    /// type: -2 becomes a debit of 2 * millionScalar.
    /// </summary>
    private static Transaction? CreateTransaction(DilemmaResult inResult) =>
        inResult.key switch
        {
            Result.Transaction => new Transaction(
                Maths.RoundToInt(Math.Abs(inResult.value) * GameStatsConstants.millionScalar),
                Transaction.Group.Dilemmas,
                inResult.value > 0f ? Transaction.Type.Credit : Transaction.Type.Debit,
                Localisation.Localise(DilemmaTexts.Payment)
            ),
            Result.Influence => Transaction.GainInfluence(Maths.RoundToInt(inResult.value), InfluenceManager.Group.Other),
            _ => null,
        };

    private static void ApplyToTeam(DilemmaResult inResult)
    {
        var game = Game.instance;
        // Team effects work in whole units, so a fraction in the value is rounded away.
        int amount = Maths.RoundToInt(inResult.value);
        switch (inResult.key)
        {
            case Result.StolenPart:
                App.instance.gameServicesManager.UnlockAchievement(Achievement.Type.Yoink);
                break;
            case Result.AllMechanicRelationships:
                // Changes each pairing of a seated driver and a mechanic once: two drivers and
                // three mechanics make six changes.
                foreach (var driver in team.SeatedDrivers())
                {
                    foreach (var mechanic in team.mechanics)
                        mechanic.relationships.ModifyRelationshipWithDriver(driver, amount);
                }
                break;
            case Result.VotingPower:
                game.player.playerStats.AddVotingPower(amount);
                break;
            case Result.NextYearsCarResearch:
                game.researchManager.AddToResearch(amount);
                break;
            case Result.SupplierTokensPlane:
                game.supplierNetworkManager.AddNewSupplier(SupplierNetworkSupplier.SupplierType.Plane, amount);
                break;
            case Result.SupplierTokensBoat:
                game.supplierNetworkManager.AddNewSupplier(SupplierNetworkSupplier.SupplierType.Boat, amount);
                break;
        }
    }

    private static void ApplyToCars(DilemmaResult inResult)
    {
        int amount = Maths.RoundToInt(inResult.value);
        // The value is a percentage of the championship's highest star rating: if that were 5, a
        // value of 10 would give 0.5 stars. It uses the unrounded value, so fractions of a percent
        // count.
        float stars = team.championship.GetMaxChassisStars() / PERCENT * inResult.value;
        foreach (var car in team.cars)
        {
            // Runs inside the loop, so each of the team's cars gets the full effect, not a share
            // of it.
            switch (inResult.key)
            {
                case Result.FuelEfficiency:
                    car.ModifyFuelEfficiencyStars(stars);
                    break;
                case Result.TyreWear:
                    car.ModifyTyreWearStars(stars);
                    break;
                case Result.EngineReliability:
                    // ImprovePart takes the performance gain second and the reliability gain
                    // third, so this amount goes last, whereas the performance cases below put
                    // theirs first.
                    car.ImprovePart(CarPart.PartType.Engine, 0, amount, inUpdateCarState: true);
                    break;
                case Result.CarReliability:
                    car.ReduceCarReliabilityByPercent(amount);
                    break;
                case Result.AddBonus:
                    // Here the value is a category number, not a quantity. The part is drawn
                    // separately for each car.
                    car.AddBonusToRandomPart((PartBonus.Category)amount);
                    break;
                case Result.AllPartPerformance:
                    foreach (var type in GetDevelopableParts())
                        car.ImprovePart(type, amount, 0, inUpdateCarState: true);
                    break;
                case >= Result.PartPerformanceBrakes and <= Result.PartPerformanceSuspension:
                    // These keys are in the same order as the part types.
                    car.ImprovePart(
                        CarPart.PartType.Brakes + (inResult.key - Result.PartPerformanceBrakes),
                        amount,
                        0,
                        inUpdateCarState: true
                    );
                    break;
            }
        }
    }

    private void Tweet(DilemmaButton inAnswer)
    {
        // Copied to a local so that the callback still has the part if it runs after Clear.
        var stolenPart = Has(inAnswer, Result.StolenPart) ? mPartToSteal : null;
        Action? onClose = stolenPart is null ? null : () => Presenters.dilemmas?.FitStolenPart(stolenPart);

        // The texts read shared static variables, so these must be set before the tweet is sent.
        SetTextVariables();

        // When staff or the office raise a dilemma about someone, that someone gives the reply.
        var sender = senderPerson ?? mSubjectPerson;
        Game.instance.tweetManager.SendTweet(
            inAnswer.GetTweetSource(),
            sender,
            senderPress,
            inUnique: null,
            onClose,
            inGetBestTweet: false,
            inExtraData: null
        );
        // The parser's subject is static; resetting it keeps this person out of texts written
        // later.
        StringVariableParser.subjectPerson = null;

        // Only after the sender and the part have been read. The home screen is refreshed
        // afterwards, so that it redraws from the cleared state.
        Clear();
        Presenters.screens?.RefreshIfOpen(ScreenNames.Home);
    }
}
