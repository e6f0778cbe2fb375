namespace Tessaly.Client.Features.Social;

/// <summary>The head at the start of a row of the friends' lists, which shows a player's hero and opens their card.</summary>
static class FriendHeads
{
    /// <summary>The row's cell for the head: made in its place at the first showing, and told of taps from then on.</summary>
    public static CommonCell Cell(ref CommonCell? cell, SceneObject icon, Action<CommonCell> click)
    {
        if (cell is null)
        {
            cell = CommonCell.Create(icon);
            cell.onPointerClick = click;
        }

        return cell;
    }
}
