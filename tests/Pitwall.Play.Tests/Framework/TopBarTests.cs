using Pitwall.Tools;

namespace Pitwall.Play.Tests.Framework;

public sealed class TopBarTests : OwnPlaytest
{
    public TopBarTests()
    {
        mPlay.StartCareer();
        mPlay.Settle();
    }

    private UITopBar bar => mPlay.ui.navigationBars.topBar;
    private bool isNextEventShown => bar.FindAll<UINavBarNextEvent>().Any(round => round.activeInHierarchy);

    // A title's width, in design units, at the bar's 30: the home screen's, one that only the round to come stands in the way of, one
    // that needs the hint's room too, and one that no bar holds. The figures are a new career's, or as wide as a long one's get: a
    // nine-figure debt, eight figures a race and three of influence.
    [Theory]
    [InlineData("HOME", true, false, false, false)]
    [InlineData("A TITLE AS LONG AS THE LONGEST OF OURS", false, false, false, false)]
    [InlineData("A TITLE BESIDE A LONG HINT", false, true, false, false)]
    [InlineData("A TITLE BESIDE A LONG HINT", false, true, false, true)]
    [InlineData("A TITLE THAT IS FAR LONGER THAN ANY BAR COULD EVER HOLD ON ONE LINE", false, false, true, false)]
    public void ATitleKeepsOneLineAndTheRestOfTheBarGivesWayToIt(
        string inTitle,
        bool inShowsNextEvent,
        bool inWithHint,
        bool inIsCut,
        bool inHasWidestFigures
    )
    {
        if (inHasWidestFigures)
        {
            foreach (UINavBarFigure figure in bar.FindAll<UINavBarFigure>())
                figure.Show(
                    figure.type switch
                    {
                        UIAnimatedCurrencyHelper.Currency.TotalMoney => -123_456_789,
                        UIAnimatedCurrencyHelper.Currency.CostPerRace => -12_345_678,
                        _ => 999,
                    }
                );
        }
        if (inWithHint)
            bar.ShowProgressError("Pick a driver for every seat before you go on");
        bar.title.text = inTitle;
        for (int frame = 0; frame < 2; frame++)
        {
            mPlay.stage.UpdateLayout();
            mPlay.Step();
        }
        mPlay.stage.UpdateLayout();

        Assert.Equal(inShowsNextEvent, isNextEventShown);
        Assert.True(inIsCut == bar.title.isTruncated, $"a title {bar.title.singleLineWidth:0} wide given {bar.title.bounds.width:0}");
        Assert.True(bar.title.textBounds.height < bar.title.lineHeight * 1.5f, "the title takes a second line");
        Assert.True(bar.title.smallestTypeSize >= Theme.Title.size, $"the title shrank to {bar.title.smallestTypeSize}");

        // Whatever the title, the figures and Continue keep their whole width inside the window.
        Rect window = mPlay.stage.stageRect;
        Widget[] kept = [.. bar.FindAll<UINavBarFigure>().Where(figure => figure.activeInHierarchy), bar.continueButton];
        Assert.All(kept, widget => Assert.True(widget.stageRect.right <= window.right + 1f, $"{widget.name} is pushed off"));
        Assert.All(kept, widget => Assert.True(widget.stageRect.x >= bar.title.stageRect.right, $"{widget.name} overlaps the title"));
        if (inWithHint)
        {
            Label hint = bar.FindAll<Chip>().Single(chip => chip.activeInHierarchy).label;
            Assert.False(hint.isTruncated);
            Assert.True(hint.textBounds.height > hint.lineHeight * 1.5f, "the hint kept one line");
            Assert.True(hint.stageRect.x >= bar.title.stageRect.right);
        }
    }

    // The round to come, with a Grand Prix named as long as the longest that a translation names one, keeps one line beside a short
    // title. Beside a longer one the round stands alone above the date, where the name had broken onto a third line of the bar, and
    // it gives way only to a title that leaves room for neither.
    [Theory]
    [InlineData("HOME", true, true)]
    [InlineData("A TITLE OF MIDDLING WIDTH", true, false)]
    [InlineData("A TITLE AS LONG AS THE LONGEST OF OURS", false, false)]
    public void TheNextRoundKeepsOneLineAndLeavesOutItsGrandPrixWhereTheBarHasLessRoom(string inTitle, bool inIsShown, bool inIsNamed)
    {
        UINavBarNextEvent next = bar.FindAll<UINavBarNextEvent>().Single();
        Label named = next.FindAll<Label>().First();
        named.text = "Rodada 2 de 5 · Grande Prêmio da Cidade do Cabo";
        bar.title.text = inTitle;
        for (int frame = 0; frame < 2; frame++)
        {
            mPlay.stage.UpdateLayout();
            mPlay.Step();
        }
        mPlay.stage.UpdateLayout();

        Assert.Equal(inIsShown, isNextEventShown);
        Assert.Equal(inIsShown && inIsNamed, named.activeInHierarchy);
        Assert.All(
            next.FindAll<Label>().Where(label => label.activeInHierarchy),
            label => Assert.Equal(1, (int)MathF.Round(label.textBounds.height / label.lineHeight))
        );
        Assert.False(bar.title.isTruncated);
    }

    // Continue clicked twice in quick succession, as a double click, on the home screen of a new career, which has mail to read: in
    // the window the second click goes no further than the mail that the first put up, so that none is passed by unseen. Clicks that
    // a script makes, which no system calls a double click, each count as ever; and a click after a pause counts again.
    [Theory]
    [InlineData(0.3f, true)]
    [InlineData(0f, false)]
    public void TheSecondClickOfADoubleClickStopsAtThePageThatTheFirstPutUp(float inDoubleClickSeconds, bool inIsHeld)
    {
        mPlay.stage.pointer.doubleClickSeconds = inDoubleClickSeconds;
        mPlay.stage.UpdateLayout();
        Vector2 onContinue = bar.continueButton.stageRect.centre;

        mPlay.ClickAt(onContinue);
        Assert.Equal(ScreenNames.Mail, mPlay.ui.currentScreenName);
        string first = Whereabouts();
        mPlay.ClickAt(onContinue);
        mPlay.Settle();
        Assert.Equal(inIsHeld, Whereabouts() == first);

        mPlay.Wait(0.5f);
        string seen = Whereabouts();
        mPlay.ClickAt(onContinue);
        mPlay.Settle();
        Assert.NotEqual(seen, Whereabouts());

        string Whereabouts() =>
            $"{mPlay.ui.currentScreenName}, {Game.instance.tweetManager.GetHistory().Count(entry => !entry.seen)} unread";
    }

    // A greyed Continue pressed all the same says what it waits for, and goes nowhere. A page that then switches it on, or off
    // again, with no reason leaves no word of the old one: an open Continue that spoke of a wait, or a new wait told by the old
    // reason, would mislead. So it is for Back.
    [Fact]
    public void AGreyedContinueSaysWhatItWaitsForAndForgetsItOnceSwitchedWithNoReason()
    {
        mPlay.stage.UpdateLayout();
        string home = mPlay.ui.currentScreenName;
        bar.continueButton.Require(false, BarTexts.WaitToFinish);
        mPlay.ClickAt(bar.continueButton.stageRect.centre);
        Assert.Equal(home, mPlay.ui.currentScreenName);
        Assert.Equal(Localisation.Localise(BarTexts.WaitToFinish), mPlay.stage.popups.FindAll<Tooltip>()[0].shown);

        foreach (bool isOn in (bool[])[true, false])
        {
            bar.continueButton.Require(false, BarTexts.WaitToFinish);
            bar.SetContinueInteractable(isOn);
            bar.backButton.Require(false, BarTexts.WaitToFinish);
            bar.SetBackInteractable(isOn);
            Assert.Equal((null, null), (bar.continueButton.tooltip, bar.backButton.tooltip));
        }
    }
}
