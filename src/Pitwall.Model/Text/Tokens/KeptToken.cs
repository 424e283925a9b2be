using System.Text;

namespace Pitwall.Model.Text.Tokens;

/// <summary>
/// What one token of a <see cref="KeptText"/> stood for: words to write as they are (their figures in the language of the moment), a text key to write in the language of the
/// moment, a place that agrees with its holder, or a field of a circuit or championship. As a target of gendered variants it
/// holds the gender of a person, or the circuit or championship whose words agree.
/// </summary>
public sealed class KeptToken
{
    private string mToken = "";
    private string mText = "";
    private bool mIsKey;
    private bool mInRunningText;
    private bool mIsPlace;
    private int mPlace;
    private bool mIsPerson;
    private Person.Gender mGender;
    private Circuit? mCircuit;
    private Championship? mChampionship;
    private string mField = "";

    // A stop's time in seconds, written as the pit board writes it in the language of the moment; nought for any other token.
    private float mStopSeconds;

    [NonSerialized]
    private Fan? mStandIn;

    private KeptToken() { }

    public string token => mToken;

    public static KeptToken Words(string inToken, string inText) => new() { mToken = inToken, mText = inText };

    /// <summary>A stop's time, whose unit, or the lack of one from a minute on, is the reader's language's.</summary>
    public static KeptToken StopTime(string inToken, float inSeconds) => new() { mToken = inToken, mStopSeconds = inSeconds };

    /// <param name="inInRunningText">A part's name inside a sentence, which most languages write in lower case.</param>
    public static KeptToken Key(string inToken, string inKey, bool inInRunningText = false) =>
        new()
        {
            mToken = inToken,
            mText = inKey,
            mIsKey = true,
            mInRunningText = inInRunningText,
        };

    /// <param name="inHolder">Who holds the place, for the languages whose ordinals agree with them; a holder with no place shows a dash.</param>
    public static KeptToken Place(string inToken, int inPlace, Person? inHolder) =>
        new()
        {
            mToken = inToken,
            mIsPlace = true,
            mPlace = inPlace,
            mIsPerson = inHolder is not null,
            mGender = inHolder?.gender ?? default,
        };

    public static KeptToken Field(string inToken, object inEntity, string inField) =>
        new()
        {
            mToken = inToken,
            mCircuit = inEntity as Circuit,
            mChampionship = inEntity as Championship,
            mField = inField,
        };

    /// <summary>None for an object that no variant asks the gender of.</summary>
    public static KeptToken? Target(string inKey, object? inObject) =>
        inObject switch
        {
            Person person => new()
            {
                mToken = inKey,
                mIsPerson = true,
                mGender = person.gender,
            },
            _ when IsLasting(inObject) => Field(inKey, inObject!, ""),
            _ => null,
        };

    /// <summary>
    /// A circuit or career championship, which lasts as long as the game, so that a text may hold on to it. An invitation's
    /// championship ends with its event, and its words are kept as they were written.
    /// </summary>
    public static bool IsLasting(object? inEntity) =>
        inEntity is Circuit
        || (inEntity is Championship championship && Game.instance.championshipManager.championships.Contains(championship));

    /// <summary>What a gendered variant tests: a stand-in of the person's gender, or the circuit or championship.</summary>
    public object? target => mIsPerson ? standIn : entity;

    private object? entity => (object?)mCircuit ?? mChampionship;

    public void Write(StringBuilder outText)
    {
        if (entity is not null)
            LocalisationUtility.GetCorrectTargetOrSetData(entity, mField, outText);
        else if (mIsPlace || mPlace != 0)
            outText.Append(mIsPerson ? GameUtility.GetPositionText(mPlace, standIn) : GameUtility.OrdinalString(mPlace));
        else if (mStopSeconds > 0f)
            outText.Append(GameUtility.GetStopTimeText(mStopSeconds));
        else if (!mIsKey)
            outText.Append(Localisation.numberForms.FromEnglish(mText));
        else
            outText.Append(LocalisationUtility.WriteAgreeingName(mText, form, outText));
    }

    private Fan standIn => mStandIn ??= new Fan { gender = mGender };

    // A part's name in a title ({PartCamelCase}) is a common noun, which takes the capital that its place in the sentence gives it;
    // any other kept name (a country, a supplier) is a proper one.
    private NameForm form =>
        mInRunningText ? NameForm.InRunningText
        : mToken == "PartCamelCase" ? NameForm.CommonNoun
        : NameForm.AsWritten;
}
