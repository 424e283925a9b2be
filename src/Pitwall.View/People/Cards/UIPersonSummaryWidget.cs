namespace Pitwall.View.People.Cards;

/// <summary>The person card. Its shape sets how the person is introduced, and its sections what follows.</summary>
public partial class UIPersonSummaryWidget : Column
{
    public enum Shape
    {
        /// <summary>A face and a name on one line, with no slab of its own.</summary>
        Line,

        /// <summary>A portrait beside the name, from about 380 wide.</summary>
        Small,

        /// <summary>A large portrait beside the name, from about 560 wide.</summary>
        Banner,

        /// <summary>A portrait over the name, from about 260 wide. The portrait takes any spare height.</summary>
        Tall,
    }

    [Flags]
    public enum Sections
    {
        None = 0,
        Abilities = 1,
        Contract = 2,
        Details = Abilities | Contract,
    }

    public Person? person { get; private set; }

    public void Setup(Person inPerson)
    {
        person = inPerson;
        mPortrait.SetPortrait(inPerson);
        mName.text = inPerson.name;
        mRole.text = DescribeRole(inPerson);
        mFlag.SetNationality(inPerson.nationality.country);
        mOrigin.text =
            $"{Signs.Unbroken(Words.Say(PersonTexts.Age, inPerson.GetAge()))} · {Signs.Unbroken(inPerson.nationality.localisedCountry)}";
        mWedge.color = inPerson.IsFreeAgent() ? Theme.Quiet : Theme.Legible(inPerson.GetTeamColor());
        mLogo.SetActive(!inPerson.IsFreeAgent());
        if (!inPerson.IsFreeAgent())
            mLogo.SetTeam(inPerson.GetTeam());

        mStars.Setup(inPerson);
        mLegendary.SetActive(inPerson is StaffMember { isLegendary: true });
        mPeaked.SetActive(inPerson is Driver ? inPerson.IsPassedPeakAge() : (inPerson as StaffMember)?.HasPeaked() == true);
        mTraits.SetActive(inPerson is Driver);
        if (inPerson is Driver driver)
            mTraits.Setup(driver);

        abilities?.Setup(inPerson);
        mTerms?.Setup(inPerson);
    }

    public void AnimateNewPerson() => this.PopIn();

    public void AnimateNewContract() => (mTerms ?? (Widget)this).Pulse();

    private static string DescribeRole(Person inPerson) =>
        inPerson switch
        {
            Engineer => Localisation.Localise(PersonTexts.Engineer, inPerson),
            Mechanic => Localisation.Localise(PersonTexts.Mechanic, inPerson),
            YoungDriver youngster => Localisation.Localise(youngster.background, youngster),
            Driver when inPerson.IsFreeAgent() => Localisation.Localise(PersonTexts.FreeAgent, inPerson),
            Driver driver when driver.IsPlayersDriver() => Localisation.Localise(driver.contract.GetStandingInTeam(), driver),
            Driver driver => $"{driver.GetTeam().name} · {driver.GetTeam().championship.GetAcronym()}",
            _ => inPerson.GetTeam()?.name ?? "",
        };
}
