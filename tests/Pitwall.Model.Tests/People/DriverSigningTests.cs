namespace Pitwall.Model.Tests.People;

public sealed class DriverSigningTests
{
    // A pay driver's backers pay the team every race, so the payment that confirms a deal must show the cost per race that the
    // deal leaves, whether the pay driver comes in, is swapped out or is let go.
    [Fact]
    public void ThePaymentForADealShowsTheCostPerRaceThatItLeaves()
    {
        using var test = TestGame.NewCareer();
        var teller = new Teller();
        Presenters.payments = teller;
        FinanceManager finances = test.game.financeManager;
        Team rival = test.championship.GetTeamList().First(team => team != test.team);
        Driver backed = rival.SeatedDrivers()[0];
        Driver unbacked = rival.SeatedDrivers()[1];
        backed.traits.SetPermanentTrait(TraitID.PayDriver);
        Assert.NotEqual(0f, backed.traits.perRacePayment);
        Contract.ContractOffer offer = Contract.ContractOffer.CreateDriverContractOffer(
            150_000,
            0,
            DriverContract.Status.Two,
            DriverContract.ContractLength.Long
        );

        Action[] deals =
        [
            () => DriverSigning.Hire(backed, test.team.SeatedDrivers()[^1], offer),
            () => DriverSigning.Hire(unbacked, backed, offer),
            () => DriverSigning.Fire(unbacked),
        ];
        foreach (Action deal in deals)
        {
            long before = finances.GetPerRaceCostTotal();
            deal();
            Assert.Equal(before + teller.shown!.perRaceChange, finances.GetPerRaceCostTotal());
        }
        Assert.DoesNotContain(test.team.SeatedDrivers(), driver => driver == backed);
    }

    private sealed class Teller : IPaymentPresenter
    {
        public FinanceRequest? shown;

        public void ShowRequest(FinanceRequest inRequest)
        {
            shown = inRequest;
            inRequest.Confirm();
        }
    }
}
