namespace Pitwall.Play.Tests.Kit;

public sealed class ArrowSelectionTests : OwnScope
{
    // A list of one value has nowhere to step, and its arrows say so; filled again with more, as a face's styles are when its
    // gender changes, they step through them, and the reason goes with the single value.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheArrowsSayThereIsNothingToChooseOnlyWhileThereIsOneValue(bool inIsCyclic)
    {
        var arrows = new UIArrowSelection<int>(inIsCyclic);
        arrows.Setup([1], null);
        Assert.All(Both(arrows), arrow => Assert.Equal((false, true), (arrow.interactable, arrow.tooltip is not null)));

        arrows.Setup([1, 2, 3], null, inDefaultIndex: 1);
        Assert.All(Both(arrows), arrow => Assert.Equal((true, false), (arrow.interactable, arrow.tooltip is not null)));
    }

    private static Button[] Both(UIArrowSelection<int> inArrows) => [inArrows.decrementButton, inArrows.incrementButton];
}
