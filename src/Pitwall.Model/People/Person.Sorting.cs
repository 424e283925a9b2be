/*
 * Builds the orders in which lists of people are shown. Each SortBy method sorts the caller's list
 * in place with a comparison made of small steps: CompareText for names, Directed to turn a step
 * round for descending order, and Then to add a tie-break. List.Sort doesn't keep equal items in
 * their old order, so the tie-breaks are what make the result repeatable.
 */
namespace Pitwall.Model.People;

public abstract partial class Person
{
    /// <summary>
    /// True only when both are employed, which makes it the guard for comparisons that read a team.
    /// </summary>
    public static bool TeamCheck(Person inA, Person inB) => !inA.IsFreeAgent() && !inB.IsFreeAgent();

    /// <summary>
    /// Two engineers pass even when one or both are free agents.
    /// </summary>
    public static bool ContractCheck(Person inA, Person inB) => (inA is Engineer && inB is Engineer) || TeamCheck(inA, inB);

    /// <summary>
    /// Team names decide only between two employed people of different teams. Teammates, and pairs
    /// with a free agent, fall through to ContractCompare.
    /// </summary>
    public static int TeamCompare(Person inA, Person inB) =>
        TeamCheck(inA, inB) && inA.GetTeam() != inB.GetTeam()
            ? CompareText(inA.GetTeam()!.name, inB.GetTeam()!.name)
            : ContractCompare(inA, inB);

    /// <summary>
    /// Needs a team on both sides, so check with TeamCheck first, as SortByRacingSeries does.
    /// </summary>
    public static int ChampionshipCompare(Person inA, Person inB) =>
        inA.GetTeam()!.championship.championshipID.CompareTo(inB.GetTeam()!.championship.championshipID);

    /// <summary>The employed before free agents, then by name.</summary>
    public static int ContractCompare(Person inA, Person inB) =>
        Then(inA.IsFreeAgent().CompareTo(inB.IsFreeAgent()), CompareText(inA.name, inB.name));

    public static void SortByName<T>(List<T> inPeople, bool inASC)
        where T : Person =>
        inPeople.Sort((a, b) => Then(Directed(CompareText(a.lastName, b.lastName), inASC), CompareText(a.firstName, b.firstName)));

    /// <summary>
    /// The whole comparison is turned round, so a descending sort puts free agents first.
    /// </summary>
    public static void SortByTeam<T>(List<T> inPeople, bool inASC)
        where T : Person => inPeople.Sort((a, b) => Directed(TeamCompare(a, b), inASC));

    public static void SortByNationality<T>(List<T> inPeople, bool inASC)
        where T : Person =>
        inPeople.Sort((a, b) => Then(Directed(a.nationality.CompareTo(b.nationality), inASC), CompareText(a.lastName, b.lastName)));

    /// <summary>
    /// Only the championship step follows the direction. A pair with a free agent skips it and goes
    /// to TeamCompare, which puts the employed first either way.
    /// </summary>
    public static void SortByRacingSeries<T>(List<T> inPeople, bool inASC)
        where T : Person =>
        inPeople.Sort((a, b) => Then(TeamCheck(a, b) ? Directed(ChampionshipCompare(a, b), inASC) : 0, TeamCompare(a, b)));

    public static void SortByAge<T>(List<T> inPeople, bool inASC)
        where T : Person => inPeople.Sort((a, b) => Then(Directed(a.GetAge().CompareTo(b.GetAge()), inASC), CompareText(a.name, b.name)));

    /// <summary>
    /// TeamCheck decides whether the contracts are read at all, so anyone who passes it must have a
    /// base contract.
    /// </summary>
    public static void SortByRaceCost<T>(List<T> inPeople, bool inASC)
        where T : Person => SortByContractTerm(inPeople, inASC, TeamCheck, contract => contract.perRaceCost);

    /// <summary>Those who have no terms to compare come last, by name, whichever the direction.</summary>
    protected static void SortByContractTerm<T>(
        List<T> inPeople,
        bool inASC,
        Func<Person, Person, bool> inHaveTerms,
        Func<Contract, int> inTerm
    )
        where T : Person =>
        inPeople.Sort(
            (a, b) =>
                inHaveTerms(a, b)
                    ? Directed(inTerm(a.GetBaseContract()!).CompareTo(inTerm(b.GetBaseContract()!)), inASC)
                    : ContractCompare(a, b)
        );

    protected static int CompareText(string inA, string inB) => Alphabetical.order.Compare(inA, inB);

    protected static int Directed(int inOrder, bool inASC) => inASC ? inOrder : -inOrder;

    /// <summary>
    /// The first step that isn't zero wins: Then(-1, 1) gives -1 and Then(0, 1) gives 1. Both
    /// arguments are worked out before the call, so a tie-break must be valid to compute even when
    /// it isn't needed.
    /// </summary>
    protected static int Then(int inOrder, int inTieBreak) => inOrder != 0 ? inOrder : inTieBreak;
}
