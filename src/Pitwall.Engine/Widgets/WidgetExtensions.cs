/*
 * Gives widgets setters that each return the widget they were called on, so calls can be nested
 * inside a layout expression. The work goes through With, directly or by way of another setter,
 * and happens at once, in the order of the chain. A later call therefore overwrites an earlier one
 * that sets the same field.
 */
namespace Pitwall.Engine.Widgets;

/// <summary>Setters that chain, so that a layout reads as one tree.</summary>
public static class WidgetExtensions
{
    extension<T>(T inWidget)
        where T : Widget
    {
        // Returns T rather than Widget, so the members of a derived widget stay reachable further
        // down the chain.
        public T With(Action<T> inSetUp)
        {
            inSetUp(inWidget);
            return inWidget;
        }

        public T Named(string inName) => inWidget.With(w => w.name = inName);

        public T Grow(float inShare = 1f) => inWidget.With(w => w.grow = inShare);

        public T Width(float inWidth) => inWidget.With(w => w.width = inWidth);

        public T Height(float inHeight) => inWidget.With(w => w.height = inHeight);

        public T Size(float inWidth, float inHeight) => inWidget.Width(inWidth).Height(inHeight);

        public T Size(float inSide) => inWidget.Size(inSide, inSide);

        // Sets both axes together: Min(10f) followed by Min(inHeight: 5f) leaves a minimum of (0,
        // 5), not (10, 5).
        public T Min(float inWidth = 0f, float inHeight = 0f) => inWidget.With(w => w.minSize = new Vector2(inWidth, inHeight));

        public T Max(float inWidth = float.PositiveInfinity, float inHeight = float.PositiveInfinity) =>
            inWidget.With(w => w.maxSize = new Vector2(inWidth, inHeight));

        public T Pad(Insets inPadding) => inWidget.With(w => w.padding = inPadding);

        public T Pad(float inHorizontal, float inVertical) => inWidget.Pad(new Insets(inHorizontal, inVertical));

        public T Margin(Insets inMargin) => inWidget.With(w => w.margin = inMargin);

        public T Margin(float inHorizontal, float inVertical) => inWidget.Margin(new Insets(inHorizontal, inVertical));

        /// <summary>Keeps its natural width, at one side or the middle of its slot.</summary>
        public T AlignX(Align inAlign) => inWidget.With(w => w.alignX = inAlign);

        public T AlignY(Align inAlign) => inWidget.With(w => w.alignY = inAlign);

        /// <summary>Keeps its natural size, at one of the nine places of its slot.</summary>
        public T At(Anchor inAnchor) => inWidget.AlignX(Align.Start + (int)inAnchor % 3).AlignY(Align.Start + (int)inAnchor / 3);

        public T Pin(float inX, float inY) => inWidget.With(w => w.pin = new Vector2(inX, inY));

        // Leaving out the radius squares the corners again, even if an earlier call rounded them.
        public T Fill(Color inColor, float inRadius = 0f) => inWidget.With(w => (w.background, w.cornerRadius) = (inColor, inRadius));

        public T Clip() => inWidget.With(w => w.clips = true);

        public T Hidden() => inWidget.With(w => w.SetActive(false));

        // Stores a function, not the text, so the key is looked up each time the tooltip is asked
        // for.
        public T Tip(string inKey) => inWidget.With(w => w.tooltip = () => Label.localiser(inKey));
    }
}
