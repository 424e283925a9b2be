namespace Pitwall.Model.Media.Dilemmas;

public interface IDilemmaPresenter
{
    /// <summary>Puts the dilemma to the player, whose choice goes to <see cref="DilemmaManager.AnswerDilemma"/>.</summary>
    void Show(Dilemma inDilemma);

    /// <summary>Opens the part-fitting screen with a part that the team has just come by.</summary>
    void FitStolenPart(CarPart inPart);
}
