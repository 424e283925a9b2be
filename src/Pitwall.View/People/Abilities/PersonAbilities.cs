namespace Pitwall.View.People.Abilities;

/// <summary>The stats of whichever kind of person it is given.</summary>
public sealed class PersonAbilities : Widget
{
    // The same for both trades, so that their cards line up.
    private const float STAFF_HEIGHT = 216f;

    private readonly UIEngineerStatsWidget mEngineer = new UIEngineerStatsWidget().Min(inHeight: STAFF_HEIGHT);

    public PersonAbilities(int inDriverColumns = 2) =>
        Add([driver = new UIStatsWidget(inDriverColumns).With(stats => stats.Stretch()), mEngineer, mechanic]);

    public UIStatsWidget driver { get; }
    public UIMechanicStatsWidget mechanic { get; } = new UIMechanicStatsWidget().Min(inHeight: STAFF_HEIGHT);

    /// <summary>The height that the stats take at the width they were last given, whatever height this is made to keep.</summary>
    public float naturalHeight
    {
        get
        {
            float tallest = 0f;
            foreach (Widget stats in shownChildren)
                tallest = MathF.Max(tallest, stats.Measure(new Vector2(rect.width, float.PositiveInfinity)).Y);
            return tallest;
        }
    }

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
