namespace Pitwall.View.Kit;

/// <summary>The standard animations. Each returns its tween, so that something can follow with <see cref="Tween.Then"/>.</summary>
public static class Motion
{
    public const float Quick = 0.15f;
    public const float Normal = 0.25f;
    public const float Slow = 0.4f;

    private const float SLIDE_DISTANCE = 28f;

    extension(Widget inWidget)
    {
        public Tween Animate(string inChannel, float inSeconds, Action<float> inPose, float inDelay = 0f) =>
            Tween.Start(inWidget, inChannel, inSeconds, inPose, inDelay);

        public Tween FadeTo(float inAlpha, float inSeconds = Normal)
        {
            float from = inWidget.alpha;
            return inWidget.Animate("Appear", inSeconds, t => inWidget.alpha = Maths.Lerp(from, inAlpha, t));
        }

        public Tween FadeIn(float inDelay = 0f, float inSeconds = Normal) =>
            inWidget.Animate("Appear", inSeconds, t => inWidget.alpha = t, inDelay);

        /// <summary>Fades in while arriving from one side.</summary>
        public Tween SlideIn(float inDelay = 0f, Anchor inFrom = Anchor.Bottom)
        {
            Vector2 away = (2f * inFrom.Place() - Vector2.One) * SLIDE_DISTANCE;
            return inWidget.Animate("Appear", Slow, t => (inWidget.alpha, inWidget.offset) = (t, away * (1f - t)), inDelay);
        }

        /// <summary>Fades in while swelling to size with a slight overshoot.</summary>
        public Tween PopIn(float inDelay = 0f) =>
            Tween.Start(
                inWidget,
                "Appear",
                Slow,
                t => (inWidget.alpha, inWidget.scale) = (Maths.Clamp01(t), 0.7f + 0.3f * t),
                inDelay,
                EasingUtility.Easing.OutBack
            );

        /// <summary>Swells once, to draw the eye to a change.</summary>
        public Tween Pulse() => inWidget.Animate("Pulse", Slow, t => inWidget.scale = t < 1f ? 1f + 0.12f * MathF.Sin(t * MathF.PI) : 1f);

        /// <summary>Says no.</summary>
        public Tween Shake() =>
            inWidget.Animate("Shake", Slow, t => inWidget.offset = new Vector2(10f * (1f - t) * MathF.Sin(t * 4f * MathF.PI), 0f));

        /// <summary>Slides the shown children in, one after another.</summary>
        public void Cascade(float inInterval = 0.05f)
        {
            foreach (var (index, child) in inWidget.children.OfType<Widget>().Where(child => child.activeSelf).Index())
                child.SlideIn(index * inInterval);
        }
    }
}
