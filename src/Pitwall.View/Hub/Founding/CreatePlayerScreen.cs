/*
 * Runs the player creation page as two steps on one screen: details and face first, then the
 * choice of backstory. OnEnter loads the controls from the game's player and ShowStep picks the
 * step, while OnContinueButton and OnBackButton move between the steps or leave the screen. Edits
 * pass through OnEdited, which writes to the live player, so there is no separate copy to discard.
 */
namespace Pitwall.View.Hub.Founding;

/// <summary>The first page of a career: who the team principal is, and then where they came from.</summary>
public sealed partial class CreatePlayerScreen : UIScreen
{
    private const int MIN_AGE = 16;
    private const int MAX_AGE = 99;

    public CreatePlayerScreen() => (screenName, navBarSettings) = (FoundingTexts.CreatePlayer, NavigationBarSettings.Plain);

    public bool isChoosingBackstory => mBackstoryPanel.activeSelf;

    private static Player player => Game.instance.player;
    private string firstName => TypedName.Keep(mFirstName.text, TypedName.PERSON_LENGTH);
    private string surname => TypedName.Keep(mSurname.text, TypedName.PERSON_LENGTH);
    /// <summary>
    /// Null when the text is empty, not a number or out of range: "15" gives null, "16" gives 16.
    /// </summary>
    private int? age => int.TryParse(mAge.text, out int years) && years is >= MIN_AGE and <= MAX_AGE ? years : null;

    /// <summary>
    /// Checked in the order first name, surname, age, so the age is reported only once both names
    /// are filled.
    /// </summary>
    private TextField? firstInvalidField =>
        firstName == "" ? mFirstName
        : surname == "" ? mSurname
        : age is null ? mAge
        : null;

    public override void OnEnter()
    {
        base.OnEnter();
        // The controls must be loaded before ShowStep, which calls OnEdited and so writes gender,
        // nationality and age back from them.
        mFirstName.SetSilently(TypedName.ToField(player.firstName));
        mSurname.SetSilently(TypedName.ToField(player.lastName));
        mAge.SetSilently($"{player.GetAge()}");
        mNationality.nationality = player.nationality;
        mGender.SelectSilently((int)player.gender);
        ShowStep(inIsBackstory: false);
        firstInvalidField?.Focus();
        ui.SetBackStackAction(App.instance.stateManager.ReturnToTitle);
    }

    public override void OnExit()
    {
        ui.ClearBackStackAction();
        base.OnExit();
    }

    public override NavigationButtonEvent OnContinueButton()
    {
        if (isChoosingBackstory)
        {
            if (mBackstories.selected is BackstoryCard card)
                player.backstory = card.backstory;
            bool hasSeriesChoice = Game.instance.stateManager.GetState<NewGameSetupState>().hasSeriesChoice;
            ui.ChangeScreen(hasSeriesChoice ? ScreenNames.ChooseSeries : ScreenNames.CreateTeam);
        }
        else if (firstInvalidField is { } field)
        {
            field.Focus();
            field.Shake();
        }
        else
        {
            player.SetName(firstName, surname);
            AnalyticsManager.LogEvent($"Player Character {player.gender}");
            ShowStep(inIsBackstory: true);
        }
        return NavigationButtonEvent.HandledByScreen;
    }

    public override NavigationButtonEvent OnBackButton()
    {
        if (!isChoosingBackstory)
            return NavigationButtonEvent.LetGameStateHandle;

        ShowStep(inIsBackstory: false);
        return NavigationButtonEvent.HandledByScreen;
    }

    /// <summary>
    /// A zero is taken only as the second character, so "20" can be typed but "07" cannot.
    /// </summary>
    private static bool ValidateAgeInput(int inPosition, char inAdded) => char.IsAsciiDigit(inAdded) && (inAdded != '0' || inPosition == 1);

    private void ShowStep(bool inIsBackstory)
    {
        // Clearing the choice on each change of step means that a player who goes back must choose
        // a card again.
        mBackstories.SetAllOff();
        mEditorPanel.SetActive(!inIsBackstory);
        mBackstoryPanel.SetActive(inIsBackstory);
        (inIsBackstory ? mBackstoryPanel : mEditorPanel).Cascade();
        // Continue stays enabled in the editor step so that pressing it can point out the first
        // invalid field.
        continueButtonInteractable = true;
        topBar.title.key = inIsBackstory ? FoundingTexts.Backstory : screenName;
        OnEdited();
        if (inIsBackstory)
            RequireBackstory();
    }

    private void RequireBackstory() => RequireForContinue(mBackstories.selected is not null, FoundingTexts.ChooseBackstory);

    // The name waits for Continue; everything else goes into the player as it is chosen.
    private void OnEdited()
    {
        player.gender = (Person.Gender)mGender.index;
        player.nationality = mNationality.nationality;
        // While the age is invalid, as after the "4" of "40", the last date of birth stays; 40
        // then sets it to exactly 40 years before the game's present date.
        if (age is { } years)
            player.dateOfBirth = Game.instance.time.now.AddYears(-years);

        mFace.Setup(player.portrait.code, player.gender);
        mPreview.portrait.SetPortrait(player);
        // Only when both names are empty does the preview show the translated job title in the
        // surname's place.
        bool isNameless = firstName + surname == "";
        mPreview.ShowDetails(
            firstName,
            isNameless ? Localisation.Localise(FoundingTexts.TeamPrincipal, player) : surname,
            age,
            player.nationality
        );
        mBackstoryPanel.FindAll<BackstoryCard>().ForEach(card => card.Setup(player));

        if (firstInvalidField is { } field)
            topBar.ShowProgressError(Localisation.Localise(field == mAge ? FoundingTexts.AgeInvalid : EditorTexts.NameMissing));
        else
            topBar.HideProgressError();
    }

    private void OnRandomiseButton()
    {
        player.portrait.GeneratePortrait(player);
        OnEdited();
    }
}
