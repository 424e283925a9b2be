/*
 * Offers the influence actions that suit a driver, one line each, beside his card. Show rebuilds
 * the lines on every call: GetActions picks the actions, and each becomes a widget with its own
 * button. That button is given the dialog's Hide as a click handler, so using it closes the
 * dialog.
 */
using static Pitwall.Model.Championships.Influence.InfluenceAction;

namespace Pitwall.View.People.Profile;

public sealed class InfluenceDriversDialogBox : UIDialogBox
{
    private readonly UIPersonSummaryWidget mCard = new(UIPersonSummaryWidget.Shape.Tall);

    // An action with more to say takes more of the height, and the dialog grows before any is cut.
    private readonly Column mActions = new(12f) { growsFromNatural = true };

    /// <summary>
    /// The player's driver has three actions and any other driver two, with DriverInterested common
    /// to both. The result is lazy: the influence manager is asked for each action as the sequence
    /// is enumerated.
    /// </summary>
    public static IEnumerable<InfluenceAction> GetActions(Driver inDriver)
    {
        InfluenceType[] types = inDriver.IsPlayersDriver()
            ? [InfluenceType.DriverInterested, InfluenceType.MotivateDriver, InfluenceType.PressTourDriver]
            : [InfluenceType.DriverInterested, InfluenceType.ShowDriverImprovement];
        return types.Select(Game.instance.influenceManager.GetInfluence);
    }

    public void Show(Driver inDriver)
    {
        mCard.Setup(inDriver);
        mActions.DestroyChildren();
        mActions.Add(GetActions(inDriver).Select(action => new UIDriverInfluenceDialogWidget(action, inDriver, Hide).Grow()));
        // The choice is made with the buttons on the lines, so the dialog's continue button is
        // switched off before it opens.
        continueButtonActive = false;
        Open();
    }

    protected override Widget Build() =>
        new DialogFrame(PersonTexts.Influence, DialogFrame.Wide, Glyph.Handshake)
        {
            new Row(Theme.Margin) { mCard.Width(300f), mActions.Grow() }.Min(inHeight: 440f),
            Buttons(),
        };

    private sealed class UIDriverInfluenceDialogWidget : ListRow
    {
        public UIDriverInfluenceDialogWidget(InfluenceAction inAction, Driver inDriver, Action inOnExecuted)
            : base(Theme.Gap)
        {
            // DriverInterested takes the default icon, as would a type newly added to GetActions
            // until it has a case here.
            Glyph icon = inAction.influenceType switch
            {
                InfluenceType.MotivateDriver => Glyph.ArmFlex,
                InfluenceType.PressTourDriver => Glyph.Microphone,
                InfluenceType.ShowDriverImprovement => Glyph.Binoculars,
                _ => Glyph.HandHeart,
            };
            var button = new UIInfluenceActionButton(inAction.influenceType);
            button.Setup(inDriver);
            button.OnClick += inOnExecuted;
            var words = new Column(Theme.TinyGap)
            {
                Line(Theme.Heading, inAction.GetDialogTitle()),
                Line(Theme.Muted, inAction.GetDescriptionString()),
            };
            // An action that cannot be executed keeps its line and button, and the reason is added
            // as a third text in the warning colour.
            if (!inAction.CanExecuteAction(inDriver))
                words.Add(Line(Theme.Tag, inAction.GetCantExecuteString(inDriver)).Tint(Theme.Warning));

            Add([
                new IconDisc(icon, inTint: UIConstants.influence).Fill(Theme.Panel, Theme.Round),
                words.Grow().AlignY(Align.Centre),
                button.Width(260f).AlignY(Align.Centre),
            ]);

            // An empty key gives an empty label without asking PeopleWords for words; any other
            // key is worded about this driver.
            Label Line(TextStyle inStyle, string inKey) =>
                new Label(inStyle) { text = inKey.Length > 0 ? PeopleWords.About(inKey, inDriver) : "" }.Wrap();
        }
    }
}
