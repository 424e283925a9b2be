/*
 * A tile for one driver of the crew, with portrait, name, stars and, in a race, stamina.
 * UISwapDriverWidget fills the tiles through Setup and then looks for the one whose driver is the
 * plan's target, so Setup has to come before that search and before a click can report a driver.
 */
namespace Pitwall.View.RaceWeekend.PitOptions;

public sealed class UISwapDriverEntry : Choice
{
    private readonly UICharacterPortrait mPortrait = UICharacterPortrait.Thumbnail(92f);
    private readonly Label mName = new(Theme.Strong with { size = 17f });
    private readonly Icon mSeated = new Icon(Glyph.Steering, Icon.Small, Theme.Accent).Tip(PitOptionTexts.AtTheWheel);
    private readonly PersonStars mStars = new(14f);
    private readonly UIDriverStaminaWidget mStamina = new(inShowsSmoothness: true);

    public UISwapDriverEntry(ToggleGroup inGroup, Action<Driver> inOnPicked)
        : base(inGroup)
    {
        // The property is read at the click, so the tile reports whoever the last Setup gave it.
        OnClick += () => inOnPicked(driver);
        var words = new Column(Theme.TinyGap)
        {
            new Row(Theme.TinyGap) { mName.Grow(), mStars },
            mStamina,
        };
        this.Pad(10f, Theme.TinyGap)
            .Add(
                new Row(10f)
                {
                    new Widget { mPortrait, mSeated.At(Anchor.TopLeft) }.AlignY(Align.Centre),
                    words.Grow().AlignY(Align.Centre),
                }
            );
    }

    public Driver driver { get; private set; } = null!;

    public void Setup(Driver inDriver, bool inIsSeated)
    {
        driver = inDriver;
        mPortrait.SetPortrait(inDriver);
        mName.text = inDriver.name;
        mStars.Setup(inDriver);
        mSeated.SetActive(inIsSeated);
        mStamina.SetActive(Game.instance.sessionManager.isRace);
        // Stamina is filled in only when the session is a race. The driver at the wheel is shown
        // as not recovering, and the others as recovering.
        if (mStamina.activeSelf)
            mStamina.Setup(inDriver, inIsRecovering: !inIsSeated);
    }
}
