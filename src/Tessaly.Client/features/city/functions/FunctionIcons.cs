namespace Tessaly.Client.City;

/// <summary>Looks a function's icon up in a list of icons.</summary>
static class FunctionIcons
{
    const int MainRoleIcon = 24;
    const int MaleRole = 1001;

    /// <summary>The first icon stands in for any that the list lacks.</summary>
    public static Sprite? Pick(int iconid, Sprite[] icons, Sprite man, Sprite girl) => iconid == MainRoleIcon
        ? DataPort.user.data.roleId == MaleRole ? man : girl
        : icons.ElementAtOrDefault(iconid) ?? icons.FirstOrDefault();
}
