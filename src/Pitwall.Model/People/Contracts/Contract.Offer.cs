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

        /// <summary>Takes over a driver's present terms, to carry them to another team.</summary>
        public void Copy(DriverContract inContract)
        {
            job = Job.Driver;
            perRaceCost = inContract.perRaceCost;
            signingFee = inContract.signingFee;
            status = inContract.status;
            length = (DriverContract.ContractLength)inContract.GetYearsRemaining();
        }
    }
}
