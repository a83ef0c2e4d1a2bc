namespace Scopebound.Game.Services;

/// <summary>The kind of the last native dialog, which decides how its answer is read.</summary>
public enum NativeDialogType
{
    EXITPAGE = 0,
    PROMOPAGE = 1,
    SHAREPOPUP = 2,
    RATEPOPUP = 3,
    UPDATEPOPUP = 4,
    NONE = 5,
}
