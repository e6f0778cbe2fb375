namespace Tessaly.Client.Features.Wardrobe;

/// <summary>The mount picker of the test harness's start screen.</summary>
public sealed class RideItem : Behaviour
{
    [Wired] Text text;
    [Wired] DropDown sd;

    /// <summary>Shows option <paramref name="i"/> and makes it the harness's mount.</summary>
    [Handler]
    public void SetData(int i)
    {
        text.Value = sd.Options[i];
        TextData.RideNum = int.Parse(sd.Options[i], System.Globalization.CultureInfo.InvariantCulture);
    }

    protected override void OnFirstFrame()
    {
        if (TestUI._rideId.Count == 0)
        {
            var ids = Db.All<Base_ride>(orderBy: "id").ConvertAll(row => row.id);
            TestUI._rideId.AddRange(ids);
            sd.Options = [.. sd.Options, .. ids.Select(id => $"{id}")];
        }

        text.Value = Func.Bare(TextData.RideNum);
    }
}
