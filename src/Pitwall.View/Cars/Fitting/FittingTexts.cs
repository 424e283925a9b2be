/*
 * Holds the localisation keys for the fitting screens. The values are identifiers to be looked up,
 * not wording, so each must match an entry in the localisation data.
 */
namespace Pitwall.View.Cars.Fitting;

public static class FittingTexts
{
    public const string Title = "VKR_Frontend_FittingTitle";
    public const string PatchTitle = "VKR_Frontend_FittingPatchTitle";
    public const string SwapTitle = "VKR_Frontend_FittingSwapTitle";
    public const string Fit = "VKR_Frontend_10004978";
    public const string Scrap = "VKR_Frontend_10004979";
    public const string Done = "VKR_Frontend_10001406";
    public const string Swap = "VKR_Frontend_FittingSwap";
    public const string FitHint = "VKR_Frontend_FittingFitHint";
    public const string SwapHint = "VKR_Frontend_FittingSwapHint";
    public const string Choose = "VKR_Frontend_FittingChoose";
    public const string Chosen = "VKR_Frontend_FittingChosen";
    /// <summary>
    /// The reason given on the type arrows while a swap is waiting to be confirmed.
    /// </summary>
    public const string SwapPending = "VKR_Frontend_FittingSwapPending";
    public const string PickCar = "VKR_Frontend_FittingPickCar";
}
