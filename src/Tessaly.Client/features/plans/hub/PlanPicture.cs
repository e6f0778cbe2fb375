namespace Tessaly.Client.Features.Plans;

/// <summary>The banner picture of a plan, by its number in the plans' picture bundle.</summary>
static class PlanPicture
{
    const string Bundle = "icon/plan";

    public static void Show(Image image, Base_plan plan) =>
        image.Sprite = LoadManager.GetBundleAsset<Sprite>(Bundle, $"{plan.pic}") ?? image.Sprite;
}
