/*
 * Shows the flag and name of the current nationality, and on a click opens the country picker with
 * that nationality chosen. Confirming there sets the property, which redraws the button, and then
 * tells the owner.
 */
namespace Pitwall.View.People.Editors;

/// <summary>Shows a country, and opens the picker for another.</summary>
public sealed class NationalityButton : Pressable
{
    private readonly Flag mFlag = new(24f);
    private readonly Label mCountryName = new(Theme.Lead);

    public NationalityButton(Action inOnChanged)
    {
        this.Named("Nationality").Height(Theme.ControlHeight).Pad(Theme.Gap, 0f).Fill(Theme.Raised, Theme.Radius);
        Add(new Row(12f) { mFlag, mCountryName.Grow(), new Icon(Glyph.Earth, Icon.Normal, Theme.Quiet) });
        OnClick += () =>
            UIManager
                .instance.dialogBoxManager.GetDialog<NationalityPickerDialogBox>()
                .Show(
                    entry =>
                    {
                        // Set before the callback, so that a listener reading the button gets the
                        // new country.
                        nationality = new Nationality(entry.GetName());
                        inOnChanged();
                    },
                    nationality
                );
    }

    /// <summary>
    /// The initial value goes straight to the backing field without running the setter, so flag and
    /// name are first filled by an assignment.
    /// </summary>
    public Nationality nationality
    {
        get;
        set
        {
            field = value;
            mFlag.SetNationality(value.country);
            mCountryName.text = value.localisedCountry;
        }
    } = new();
}
