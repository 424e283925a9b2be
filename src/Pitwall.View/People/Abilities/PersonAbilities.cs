namespace Pitwall.View.People.Abilities;

/// <summary>The stats of whichever kind of person it is given.</summary>
public sealed class PersonAbilities : Widget
{
    private readonly UIEngineerStatsWidget mEngineer = new();

    public PersonAbilities(int inDriverColumns = 2) =>
        Add([driver = new UIStatsWidget(inDriverColumns).With(stats => stats.Stretch()), mEngineer, mechanic]);

    public UIStatsWidget driver { get; }
    public UIMechanicStatsWidget mechanic { get; } = new();

    public void Setup(Person inPerson)
    {
        driver.SetActive(inPerson is Driver);
        mEngineer.SetActive(inPerson is Engineer);
        mechanic.SetActive(inPerson is Mechanic);
        switch (inPerson)
        {
            case Driver person:
                driver.Setup(person);
                break;
            case Engineer person:
                mEngineer.Setup(person);
                break;
            case Mechanic person:
                mechanic.Setup(person);
                break;
        }
    }
}
