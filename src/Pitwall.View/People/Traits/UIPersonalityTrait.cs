/*
 * Shows a single trait as a name, a description, chips for what it changes and a line on how it
 * ends. Setup and SetupExpired both go through ShowTrait, while SetEmpty goes straight to Show.
 * Show resets the chips and the ending line, so it has to run before AddModifier adds chips and
 * before Setup turns the ending line on.
 */
namespace Pitwall.View.People.Traits;

/// <summary>One trait in full: what it is, what it changes and how it will end.</summary>
public class UIPersonalityTrait : Row
{
    private readonly bool mIsTweet;
    private readonly IconDisc mLogo = new(inSize: 52f);
    private readonly Label mName = new(Theme.Strong);
    private readonly Label mDescription = new Label(Theme.Caption).Wrap();
    private readonly Flow mModifiers = new(Theme.SmallGap);
    private readonly Label mPurge = new Label(Theme.Tag).Wrap();

    /// <param name="inIsLarge">Larger words and no icon, to go under a picture.</param>
    public UIPersonalityTrait(bool inIsTweet = false, bool inIsLarge = false)
        : base(Theme.Gap)
    {
        mIsTweet = inIsTweet;
        mLogo.SetActive(!inIsLarge);
        if (inIsLarge)
            (mName.style, mDescription.style) = (Theme.Title, Theme.Muted);

        Add([mLogo.AlignY(Align.Start), new Column(6f) { mName, mDescription, mModifiers, mPurge }.Grow()]);
    }

    /// <summary>Without a driver there is no description, and no word of how the trait ends.</summary>
    public void Setup(PersonalityTrait? inTrait, Driver? inDriver)
    {
        if (inTrait is null)
        {
            SetEmpty();
            return;
        }

        ShowTrait(inTrait, inDriver, inDriver is null ? "" : inTrait.GetTraitDescription(inDriver));
        // A trait whose purge event is None has no ending to describe, so only the header is
        // shown. The driver check here is also what makes the null-forgiving call below sound.
        bool canEnd = inDriver is not null && inTrait.personalityTraitData.purgeEvent != PersonalityTrait.TraitEvent.None;
        string end = canEnd ? inTrait.GetPurgeDescription(inDriver!) : "";
        mPurge.text = $"{Markup.Colored(inTrait.GetPurgeDescriptionHeader(), Theme.Quiet)}  {end}";
        // Has to come after ShowTrait, because Show hides this line each time.
        mPurge.SetActive(true);
    }

    /// <summary>A trait that the driver has lost: what it did, and no word of how it would end or of a target still to reach.</summary>
    public void SetupExpired(PersonalityTrait inTrait, Driver? inDriver) =>
        ShowTrait(inTrait, inDriver, inDriver is null ? "" : inTrait.GetEndedDescription(inDriver));

    /// <summary>
    /// No description and no modifiers, so only the icon and the localised "no trait" name remain
    /// visible.
    /// </summary>
    public void SetEmpty() => Show(Glyph.CircleOutline, Theme.Quiet, Localisation.Localise(PersonTexts.NoTrait), "");

    private void ShowTrait(PersonalityTrait inTrait, Driver? inDriver, string inDescription)
    {
        Color tweetColor = inTrait.isPositiveTrait ? UIConstants.tweetTraitPositiveColor : UIConstants.tweetTraitNegativeColor;
        // The tweet colours go through Theme.Legible before use; elsewhere the trait takes the
        // same colour as its chip in TraitChips. The chosen colour serves for the icon and the
        // modifier chips alike.
        Color color = mIsTweet ? Theme.Legible(tweetColor) : PeopleArt.ColorOf(inTrait);
        Show(PeopleArt.Trait(inTrait.traitID), color, Localisation.Localise(inTrait.nameID, inDriver), inDescription);
        AddModifier(PersonTexts.TraitStats, inTrait.statModifier, Words.Signed(inTrait.statModifier), color);
        AddModifier(PersonTexts.TraitMarketability, inTrait.marketabilityModifier, Words.Signed(inTrait.marketabilityModifier), color);
        // Rounded to a whole amount before the zero test in AddModifier, so a modifier that rounds
        // to 0 gets no chip. The plus sign is added here only for amounts above zero.
        long wage = Maths.RoundToInt(inTrait.desiredWageModifier * GameStatsConstants.millionScalar);
        AddModifier(PersonTexts.TraitWage, wage, (wage > 0 ? Signs.PLUS : "") + GameUtility.GetCurrencyString(wage), color);
    }

    /// <summary>
    /// Sets the common parts and clears what the previous trait left behind. An empty description
    /// hides its label, and the chips stay hidden until AddModifier adds one.
    /// </summary>
    private void Show(Sprite inLogo, Color inColor, string inName, string inDescription)
    {
        (mLogo.sprite, mLogo.tint, mLogo.background) = (inLogo, inColor, inColor.WithAlpha(0.18f));
        (mName.text, mDescription.text) = (inName, inDescription);
        mDescription.SetActive(inDescription.Length > 0);
        mModifiers.DestroyChildren();
        mModifiers.SetActive(false);
        mPurge.SetActive(false);
        SetActive(true);
    }

    /// <summary>
    /// Adds a chip for one change, or nothing when the amount is 0. The amount only decides whether
    /// to show it; the wording comes from inShown.
    /// </summary>
    private void AddModifier(string inKey, long inAmount, string inShown, Color inColor)
    {
        if (inAmount == 0)
            return;

        // This static value is shared with other texts, so it has to be set just before Localise
        // reads it; setting it later would put the previous chip's amount in the text.
        StringVariableParser.stringValue1 = inShown;
        mModifiers.Add(new Chip().Set(Localisation.Localise(inKey), inColor));
        mModifiers.SetActive(true);
    }
}
