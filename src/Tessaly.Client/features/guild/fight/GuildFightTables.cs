namespace Tessaly.Client.Features.Guild.GuildFightUI;

/// <summary>The lists of the guild-fight screens: rows of one height, copies of a hidden template, each filled by its index.</summary>
public static class GuildFightTables
{
    public static void Bind(TableView table, SceneObject template, float height, Func<int> count, Action<SceneObject, int> fill)
    {
        table.delegateNumberOfCells = _ => count();
        table.delegateSizeOfIndex = (_, _) => height;
        table.delegateTransformOfIndex = (view, index) =>
        {
            var row = view.DequeueReusabelCell(index) ?? template.Copy(view.Content.Object);
            row.SetActive(true);
            row.visableScale(true);
            fill(row, index);
            return row;
        };
    }
}
