namespace Pitwall.View.Kit.Inputs;

/// <summary>A few values side by side at equal widths, of which one is picked: at first, the first.</summary>
public class Segments : Row
{
    private readonly List<Tab> mTabs = [];

    public Segments(params string[] inKeys)
    {
        this.Fill(Theme.Ground, Theme.Radius).Pad(Theme.TinyGap).Height(52f);
        var group = new ToggleGroup();
        foreach (var (position, key) in inKeys.Index())
        {
            var tab = new Tab(key, inIsSegment: true)
            {
                group = group,
                grow = 1f,
                isOn = position == 0,
            };
            tab.OnValueChanged += isOn =>
            {
                if (isOn)
                    OnSelected?.Invoke(position);
            };
            mTabs.Add(tab);
            Add(tab);
        }
    }

    /// <summary>Raised when the selection changes, by the player or through <see cref="index"/>.</summary>
    public event Action<int>? OnSelected;

    public int index
    {
        get => mTabs.FindIndex(tab => tab.isOn);
        set => mTabs[value].isOn = true;
    }

    public Tab this[int inIndex] => mTabs[inIndex];

    public void SelectSilently(int inIndex) => mTabs[inIndex].SetSilently(true);

    public Segments WhenSelected(Action<int> inHandler) => this.With(tabs => tabs.OnSelected += inHandler);
}
