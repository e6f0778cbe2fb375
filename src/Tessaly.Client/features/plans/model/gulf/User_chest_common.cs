using System.Globalization;

namespace Tessaly.Client.Features.Plans;

/// <summary>A chest in the treasure gulf. All players there see the same ones.</summary>
public sealed class User_chest_common
{
    public const int Closed = 0;
    public const int FoughtOver = 1;
    public const int Opened = 2;

    /// <summary>Its place among the scene's chests, from 1.</summary>
    public int id { get; private set; }

    /// <summary>Its kind.</summary>
    public int cid { get; private set; }

    /// <summary>The fight with its guards; 0 for none.</summary>
    public int fightid { get; private set; }

    /// <summary>Where it stands.</summary>
    public Vector3 zone { get; private set; }

    public int status { get; set; }

    // A place is filled again with chests of other kinds.
    public Base_chest? baseData => field = field?.id == cid ? field : Db.Get<Base_chest>(cid);

    /// <summary>Reads the id, kind, x, y, z, fight and status of a town message.</summary>
    public void SetData(string[] fields)
    {
        static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

        if (fields is not [var place, var kind, var x, var y, var z, var fight, var state, ..])
            throw new FormatException($"A chest needs seven fields: {string.Join('|', fields)}");

        (id, cid, fightid, status) = (int.Parse(place), int.Parse(kind), int.Parse(fight), int.Parse(state));
        zone = new Vector3(Number(x), Number(y), Number(z));
    }
}
