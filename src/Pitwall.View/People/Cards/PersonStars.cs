namespace Pitwall.View.People.Cards;

/// <summary>A person's rating out of five, over a driver's potential. It hides itself for somebody who has no stats.</summary>
public sealed class PersonStars(float inSize = 24f) : Stars(inSize, COUNT)
{
    public const int COUNT = 5;

    public void Setup(Person inPerson)
    {
        PersonStats? stats = (inPerson as Driver)?.stats ?? (inPerson as StaffMember)?.personStats;
        SetActive(stats is not null);
        value = COUNT * stats?.GetRating01() ?? 0f;
        potential = COUNT * (stats as DriverStats)?.GetPotential01() ?? 0f;
    }
}
