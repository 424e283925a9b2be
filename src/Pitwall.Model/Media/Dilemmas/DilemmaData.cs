/*
 * Serves the table of dilemmas by index and supplies the short helpers for writing its rows. Row,
 * Answer and the criteria and result helpers turn plain numbers into the objects a Dilemma holds,
 * with Key making the text IDs. A row's index is its identity: DilemmaManager remembers seen
 * dilemmas by index and keeps a fixed pool of indexes, so moving a row changes what those refer
 * to.
 */
using About = Pitwall.Model.Media.Dilemmas.Dilemma.Subject;
using Fact = Pitwall.Model.Media.Dilemmas.Dilemma.DilemmaCriteria;
using Outcome = Pitwall.Model.Media.Dilemmas.Dilemma.Result;
using Who = Pitwall.Model.Text.Criteria.DialogPerson;

namespace Pitwall.Model.Media.Dilemmas;

public partial class DilemmaData
{
    private const int FIRST_KEY = 10_000_000;

    public Dilemma GetDilemma(int inIndex) => mDilemmas[inIndex];

    public int GetNumberOfDilemmas() => mDilemmas.Length;

    private static Dilemma Row(
        int inHeader,
        int inBody,
        Who inSender,
        About inSubject,
        List<DilemmaSubjectCriteria> inCriteria,
        params List<DilemmaButton> inAnswers
    ) => new(Key(inHeader), Key(inBody), inSender, inSubject, inCriteria, inAnswers);

    private static DilemmaButton Answer(int inText, int inFollowUp, params List<DilemmaResult> inResults) =>
        new(Key(inText), inResults, inFollowUp);

    /// <summary>
    /// Adds the number to the base, so 12 becomes VKR_Dilemmas_10000012.
    /// </summary>
    private static string Key(int inNumber) => $"VKR_Dilemmas_{FIRST_KEY + inNumber}";

    /// <summary>
    /// For facts that are simply true or false: the comparison stays None and the value 0, and the
    /// test reads neither.
    /// </summary>
    private static DilemmaSubjectCriteria When(Fact inFact) => new(inFact);

    private static DilemmaSubjectCriteria AtLeast(Fact inFact, float inValue) =>
        new(inFact, GameEnums.Comparison.GreaterThanOrEqual, inValue);

    private static DilemmaSubjectCriteria AtMost(Fact inFact, float inValue) => new(inFact, GameEnums.Comparison.LessThanOrEqual, inValue);

    /// <summary>
    /// The value is the trait to look up, not a quantity. The comparison is applied to whether the
    /// driver has it.
    /// </summary>
    private static DilemmaSubjectCriteria Has(int inTraitID) => new(Fact.HasTrait, GameEnums.Comparison.Equal, inTraitID);

    private static DilemmaSubjectCriteria Lacks(int inTraitID) => new(Fact.HasTrait, GameEnums.Comparison.NotEqual, inTraitID);

    private static DilemmaResult Effect(Outcome inKey, float inValue = 0f) => new(inKey, inValue);

    private static DilemmaResult Millions(float inAmount) => new(Outcome.Transaction, inAmount);

    private static DilemmaResult Trait(int inTraitID) => new(Outcome.AddPersonalityTrait, inTraitID);

    private static DilemmaResult Bonus(PartBonus.Category inCategory) => new(Outcome.AddBonus, (int)inCategory);
}
