namespace Zorvanta.Frontend;

// Asking once for a review in the store.
sealed partial class MenuLogic
{
    /// <summary>The visit on which the player is asked.</summary>
    const int ReviewVisit = 3;

    const string NoStore = "这台电脑上打不开应用商店。\n心意收到了，谢谢你!";

    /// <summary>Where there is no store to open, the popup stays to say so.</summary>
    public void OpenReviewPage()
    {
        if (Services.Links.Open(Addresses.StorePage))
        {
            CloseReview();
            return;
        }
        var popup = ShowMessage("ReviewMenu", NoStore);
        popup.Find("Review").Active = popup.Find("Cancel").Active = false;
        popup.Find("Done").Active = true;
    }

    public void CloseReview()
    {
        Extra("ReviewMenu").Active = false;
        UserData.IncreaseReviewCount();
    }

    /// <summary>
    /// Only the first visit since the application was last paused counts, so coming back from a run does not.
    /// </summary>
    void CountVisit()
    {
        if (UserData.HasIncreasedReviewCount())
            return;
        UserData.IncreaseReviewCount();
        Extra("ReviewMenu").Active = UserData.GetReviewCount() == ReviewVisit;
    }
}
