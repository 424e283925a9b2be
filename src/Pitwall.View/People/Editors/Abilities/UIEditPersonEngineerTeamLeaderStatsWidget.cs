/*
 * Edits what an engineer brings as the leader of a build, with the arrow selectors themselves as
 * the working copy. Read fills them with options and selects the engineer's present values,
 * Refresh redraws the picture beside each from the chosen value, and Write stores them. The
 * bonuses go back as a count for each category, not slot by slot.
 */
using Category = Pitwall.Model.Cars.PartBonus.Category;

namespace Pitwall.View.People.Editors.Abilities;

/// <summary>What an engineer brings when leading a build: leadership, a favourite part and bonus points.</summary>
public sealed class UIEditPersonEngineerTeamLeaderStatsWidget : UIPersonBaseEditorWidget<Engineer>
{
    /// <summary>
    /// None is an option too, which lets a slot be left empty.
    /// </summary>
    private static readonly List<Category> sCategories = [Category.Aero, Category.Drivability, Category.Mechanical, Category.None];
    private static readonly List<CarPart.PartType> sSpecialities = [.. CarPart.allTypes, CarPart.PartType.None];

    private readonly UIArrowSelection<int> mLeadershipSelect = new();
    private readonly UIArrowSelection<CarPart.PartType> mSpecialityEdit = new();
    private readonly UIArrowSelection<Category>[] mBonusesEdit = [new(), new(), new()];
    private readonly UILeadershipSlot mLeadershipDisplay = new();
    private readonly UICarPartIcon mSpecialityIcon = new(Icon.Large);
    private readonly UICarBonusIcon[] mBonusIcons = [new(Icon.Normal), new(Icon.Normal), new(Icon.Normal)];

    public UIEditPersonEngineerTeamLeaderStatsWidget()
        : base(null)
    {
        var bonuses = new Grid(mBonusesEdit.Length, Theme.Gap) { mBonusesEdit.Zip(mBonusIcons, (bonus, icon) => Beside(icon, bonus)) };
        Add([
            new Row(Theme.Gap)
            {
                new Field(EditorTexts.Leadership) { Beside(mLeadershipDisplay, mLeadershipSelect) }.Grow(),
                new Field(EditorTexts.Speciality) { Beside(mSpecialityIcon, mSpecialityEdit) }.Grow(),
            },
            new Field(EditorTexts.PartBonuses) { bonuses },
        ]);
    }

    /// <summary>
    /// Part names and icons follow the series of the player's team, not anything about the
    /// engineer.
    /// </summary>
    private static Championship.Series series => Game.instance.player.team.championship.series;

    protected override void Read()
    {
        EngineerStats stats = person.stats;
        int least = BaseStat.GetMin(BaseStat.StatType.leadershipStat);
        // The options are the levels themselves, but the selected one is given as an index. With a
        // least of 1 and a range of 4 the options are 1 to 5, and level 3 is index 2. The + 1
        // takes in the top level.
        mLeadershipSelect.Setup(
            [.. Enumerable.Range(least, BaseStat.GetRange(BaseStat.StatType.leadershipStat) + 1)],
            OnEdited,
            null,
            stats.leadershipLevel - least
        );

        // Built in the order of sSpecialities, so that each name sits at the index of its part
        // type.
        List<string> parts = sSpecialities.ConvertAll(type => Localisation.Localise(CarPart.GetPartName(type, inPlural: false, series)));
        mSpecialityEdit.Setup(sSpecialities, OnEdited, parts, sSpecialities.IndexOf(stats.partSpeciality));

        List<string> categories = sCategories.ConvertAll(category =>
            category == Category.None ? Localisation.Localise(EditorTexts.None) : Localisation.Localise(category)
        );
        foreach (var (slot, bonus) in mBonusesEdit.Index())
            bonus.Setup(sCategories, OnEdited, categories, sCategories.IndexOf(stats.bonuses.GetBonusAtIndex(slot)));
    }

    protected override void Write()
    {
        EngineerStats stats = person.stats;
        (stats.leadershipLevel, stats.partSpeciality) = (mLeadershipSelect.GetValue(), mSpecialityEdit.GetValue());
        // Slots of Aero, Aero and Mechanical store 2 for Aero and 1 for Mechanical. A category in
        // allCategories that no slot shows is stored as 0, which replaces its old count. Which
        // slot held which category is not passed on.
        foreach (Category category in PartBonus.allCategories)
            stats.bonuses.SetBonus(category, mBonusesEdit.Count(bonus => bonus.GetValue() == category));
        person.OnStatsEdited();
    }

    protected override void Refresh()
    {
        mLeadershipDisplay.Setup(mLeadershipSelect.GetValue());
        mSpecialityIcon.SetCarPart(mSpecialityEdit.GetValue(), series);
        foreach (var (bonus, icon) in mBonusesEdit.Zip(mBonusIcons))
            icon.SetBonusType(bonus.GetValue());
    }

    private static ListRow Beside(Widget inPicture, Widget inSelector) =>
        new ListRow(Theme.SmallGap) { new Widget { inPicture.At(Anchor.Centre) }.Width(64f), inSelector.Grow() }.Pad(Theme.SmallGap);
}
