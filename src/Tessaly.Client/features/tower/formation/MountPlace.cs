namespace Tessaly.Client.Features.Tower;

/// <summary>The mount's place in a tower team: the chosen mount's icon, or the mark that asks for one.</summary>
static class MountPlace
{
    /// <summary>
    /// Shows the mount's icon, making its cell on first use, or the mark when no mount is chosen; hidden by width, as the
    /// icon's holder keeps its place, and a dropped mount's icon keeps no id that a tap could find.
    /// </summary>
    /// <returns>The icon's cell, made or kept.</returns>
    public static CommonCell? Show(Base_ride? mount, SceneObject mark, SceneObject holder, CommonCell? cell, Func<CommonCell> make)
    {
        if (mount is null)
        {
            mark.visableScale(true);
            cell?.Data = new();
            holder.visableScale(false);
            return cell;
        }

        holder.visableScale(true);
        mark.visableScale(false);
        cell ??= make();
        cell.Data = new CommonCellData(mount);
        return cell;
    }
}
