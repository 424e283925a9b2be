/*
 * Holds one dilemma and finds its sender, subject and part to steal anew each time it is offered.
 * IsValid runs Cast, then tests the sender, the subject, the criteria and the answers in turn, and
 * clears the cast if one of them fails. The getters and SetTextVariables read what the last cast
 * left behind, so they are of use only between a successful cast and the next Clear. The texts,
 * criteria and answers stay the same throughout.
 */
namespace Pitwall.Model.Media.Dilemmas;

/// <summary>
/// A situation put to the player between races. The object belongs to the table and is reused: <see cref="IsValid"/> casts its
/// people, and the follow-up to the answer clears them.
/// </summary>
public partial class Dilemma(
    string inHeaderID,
    string inBodyID,
    DialogPerson inWho,
    Dilemma.Subject inSubject,
    List<DilemmaSubjectCriteria> inCriteria,
    List<DilemmaButton> inButtons
)
{
    private Person? mSubjectPerson;
    /// <summary>
    /// A copy made by FindPartToSteal and set along with its team. Both stay null unless an answer
    /// steals a part and a rival leads in at least one.
    /// </summary>
    private CarPart? mPartToSteal;
    private Team? mPartToStealTeam;

    // At most one of the three senders is set.
    public Person? senderPerson { get; private set; }
    public PressDatabase.PressDBEntry? senderPress { get; private set; }
    public UniquePeopleDatabase.UniquePeopleDBEntry? senderUnique { get; private set; }

    private static Team team => Game.instance.player.team;

    public string GetHeader() => inHeaderID;

    public string GetBody() => inBodyID;

    public Person? GetSubjectPerson() => mSubjectPerson;

    public CarPart? GetPartToSteal() => mPartToSteal;

    public Team? GetPartToStealTeam() => mPartToStealTeam;

    /// <summary>
    /// Hands out the row's own list, so a caller that changed it would change the dilemma for later
    /// use too.
    /// </summary>
    public List<DilemmaButton> GetButtonOptions() => inButtons;

    /// <summary>Casts the dilemma, and keeps it cast if everyone it needs exists and all its conditions hold.</summary>
    public bool IsValid()
    {
        Cast();
        bool hasSender = senderPerson is not null || senderPress is not null || senderUnique is not null;
        bool hasSubject = inSubject == Subject.None || mSubjectPerson is not null;
        // An empty criteria list passes. The criteria come after the cast because some of them
        // read the subject, the sender or the part to steal.
        if (
            hasSender
            && hasSubject
            && inCriteria.TrueForAll(criterion => criterion.TestCriteria(this))
            && inButtons.TrueForAll(CanTakeEffect)
        )
            return true;

        Clear();
        return false;
    }

    /// <summary>Casts the dilemma whether or not its conditions hold.</summary>
    public void DebugSetup() => Cast();

    /// <summary>Points the text tokens at this dilemma's people. Call before localising its texts.</summary>
    public void SetTextVariables()
    {
        // Without a subject the tokens name the sender. They get null if the sender is a press
        // outlet or a unique person.
        StringVariableParser.subjectPerson = mSubjectPerson ?? senderPerson;
        if (mPartToSteal is not null)
        {
            StringVariableParser.carPartType = mPartToSteal.partType;
            StringVariableParser.subjectTeam = mPartToStealTeam;
        }
    }

    /// <summary>
    /// The order matters: Clear lets go of the previous sender before a new one is drawn, and
    /// SetSubject may reuse the sender. A part is looked for only if some answer has the StolenPart
    /// result.
    /// </summary>
    private void Cast()
    {
        Clear();
        GenerateSender();
        SetSubject();
        if (inButtons.Exists(button => Has(button, Result.StolenPart)))
            FindPartToSteal();
    }

    private void GenerateSender()
    {
        if (DialogHelper.IsUniquePerson(inWho))
            senderUnique = DialogHelper.GetUniquePersonFromDialogPerson(inWho);
        else if (inWho == DialogPerson.MediaPerson)
            senderPress = App.instance.database.pressDatabase.GetRandomPressOutlet();
        else
            senderPerson = DialogHelper.GetPersonFromDialogPerson(inWho, 0, inIsDilemma: true);
    }

    private void SetSubject()
    {
        var player = Game.instance.player;
        // A sender of the right kind is also the subject, so a driver who sends an AnyDriver
        // dilemma speaks of himself; otherwise someone from the player's staff is drawn. Values
        // not listed give null, which IsValid accepts only for None.
        mSubjectPerson = inSubject switch
        {
            Subject.AnyDriver or Subject.RandomPlayerDriver => senderPerson as Driver ?? player.GetRandomPlayerDriverPreferNonTempPeople(),
            Subject.PlayerDriver1 => team.driverData.GetDriverForCar(0),
            Subject.PlayerDriver2 => team.driverData.GetDriverForCar(1),
            Subject.RandomEngineer => senderPerson as Engineer ?? player.GetRandomPlayerEngineerPreferNonTempPeople(),
            Subject.RandomMechanic => senderPerson as Mechanic ?? player.GetRandomPlayerMechanicPreferNonTempPeople(),
            _ => null,
        };
    }

    /// <summary>Copies one of the parts in which a rival leads the field.</summary>
    private void FindPartToSteal()
    {
        var statistics = team.championship.statistics.partStatistics;
        // The first entry of each performance list is taken as the leader, and parts in which the
        // player's own team leads are dropped.
        var candidates = GetDevelopableParts()
            .Select(type => (type, best: statistics[type].performanceList[0]))
            .Where(candidate => candidate.best.teamID != team.teamID)
            .ToList();
        // With no part to copy the fields stay null, which makes the StolenPart criterion fail.
        if (candidates.Count == 0)
            return;

        var (partType, best) = candidates[EngineRandom.Range(0, candidates.Count)];
        mPartToStealTeam = Game.instance.teamManager.GetTeamByID(best.teamID)!;
        var original = mPartToStealTeam.carManager.GetCar(best.entityIndex).GetPart(partType);
        // A new part with the same type, performance and reliability, so the rival's car keeps its
        // own.
        mPartToSteal = new CarPart(partType, original.performance, original.reliability);
    }

    private void Clear()
    {
        // The cast to Fan gives null for any other sender. This has to run before the reference is
        // dropped below, or the fan could not be returned.
        Game.instance.fanManager.ReturnFanToPool(senderPerson as Fan);
        senderPerson = null;
        senderPress = null;
        senderUnique = null;
        mSubjectPerson = null;
        mPartToSteal = null;
        mPartToStealTeam = null;
    }

    private static bool Has(DilemmaButton inButton, Result inKey) => inButton.GetImpacts().Exists(result => result.key == inKey);

    private static IEnumerable<CarPart.PartType> GetDevelopableParts()
    {
        // Both ends are included, so the order of the enum decides which kinds of part can be
        // stolen.
        for (var type = CarPart.PartType.Brakes; type <= CarPart.PartType.Suspension; type++)
        {
            if (!team.IsSpecOrSuppliedPart(type))
                yield return type;
        }
    }
}
