namespace Pitwall.Model.People.Contracts;

public partial class Contract
{
    public sealed class ContractOffer
    {
        public int perRaceCost;
        public int signingFee;
        public int races;
        public DriverContract.Status status = DriverContract.Status.Equal;

        /// <summary>Also read as a number of seasons after this one, so it may hold values without a name.</summary>
        public DriverContract.ContractLength length = DriverContract.ContractLength.Medium;
        public Job job = Job.Unemployed;

        public static ContractOffer CreateDriverContractOffer(
            int inWage,
            int inSigningFee,
            DriverContract.Status inStatus,
            DriverContract.ContractLength inContractLength
        ) =>
            new()
            {
                job = Job.Driver,
                perRaceCost = inWage,
                signingFee = inSigningFee,
                status = inStatus,
                length = inContractLength,
            };

        public static ContractOffer CreateBlankDriverContract() => new() { job = Job.Driver };

        public static ContractOffer CreateStaffContractOffer(Job inJob, int inRacesLeft, int inWage, int inSigningFee) =>
            new()
            {
                job = inJob,
                races = inRacesLeft,
                perRaceCost = inWage,
                signingFee = inSigningFee,
            };

        /// <summary>
        /// Takes over a driver's present terms, to carry them to another team. The length counts seasons as a signing does, from the
        /// next one once the final round is run, so that the contract ends in the year it did: in the winter a contract that runs
        /// through next season is 0 seasons after it, not the 1 year that the calendar still shows.
        /// </summary>
        public void Copy(DriverContract inContract)
        {
            job = Job.Driver;
            perRaceCost = inContract.perRaceCost;
            signingFee = inContract.signingFee;
            status = inContract.status;
            int seasonEndYear =
                inContract.team is NullTeam ? Game.instance.time.now.Year : inContract.team.championship.GetSeasonEndYear(0);
            length = (DriverContract.ContractLength)(inContract.endYear - seasonEndYear);
        }
    }
}
