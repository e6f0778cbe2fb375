namespace Tessaly.Client.Features.Social;

/// <summary>The page that an opener asks of the friends screen and the flower records.</summary>
public enum SocialJumpType { NOT, ADDFRIEND, NOTICE, FLOWERRECOEDONE, FLOWERRECOEDTWO }

/// <summary>Opens chat and friend screens for callers who want to know when the player comes back.</summary>
static class SocialViews
{
    public static void Open(string name, object data, bool isAdd, Action? closed) =>
        MainController.OpenUI(name, null, data, isAdd, isShowLoading: false, view => WhenHidden(view, closed));

    /// <summary>Runs once, the next time the view has hidden, and then leaves it.</summary>
    public static void WhenHidden(SceneObject view, Action? closed)
    {
        if (closed is null || view.Get<UIView>()?.stateTransform[ViewState.Hide].callAfterEnterState is not { } hidden)
            return;

        void Once()
        {
            hidden.Remove(Once);
            closed();
        }

        hidden.Add(Once);
    }
}
