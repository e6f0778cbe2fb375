namespace Tessaly.Client.Town;

/// <summary>A move or an action of somebody in the town, and how they look.</summary>
public record struct WalkData
{
    /// <summary>In place of a mount or a costume: it is what it was.</summary>
    public const string Unchanged = "0";

    const char Separator = '|';

    // The one field of a move record whose blanks belong to it: "Trainee warrior" is not "Traineewarrior".
    const int NameField = 8;

    static readonly Vector3 Tolerance = new(0.5f, 0.25f, 0.5f);

    /// <summary>None in a record that could not be read.</summary>
    public string? uid;

    /// <summary>In a message, where the walk leads.</summary>
    public Vector3 position;

    public Vector3 velocity;
    public int direction, town;
    public string? ride, dress, pet, urlPic, name, title, lv, vip;

    /// <summary>The action, "C0" to "C4"; none for a move.</summary>
    public string? cmd;

    // The mount and the costume that were sent last.
    public static string myRide { get; private set; } = "";
    public static string myDress { get; private set; } = "";

    /// <summary>Reads "uid|code", or "uid|town|x|y|z|ride|dress" and as much of "|roleId|name|title|lv|vip" as follows.</summary>
    public static WalkData FromMSG(string arrStr)
    {
        var fields = WithoutBlanks(arrStr.ToArray(Separator, removeEmptyEntries: false, delSpace: false), keep: NameField);
        if (fields is [not "", ['C', ..], ..])
            return new() { uid = fields[0], cmd = fields[1] };

        if (fields is not [not "", _, _, _, _, _, _, ..]
            || !int.TryParse(fields[1], out var town) || Point(fields, 2) is not { } to)
            return default;

        var move = new WalkData { uid = fields[0], town = town, position = to, ride = fields[5], dress = fields[6] };
        move.ReadIdentity(fields, 7);
        (move.title, move.lv, move.vip) = (Optional(fields, 9), Optional(fields, 10), Optional(fields, 11));
        return move;
    }

    /// <summary>Reads the older form, "uid|x|y|z|vx|vy|vz|direction|ride|dress||roleId|name".</summary>
    public static WalkData FromJsonValue(JsonValue json)
    {
        var fields = json.Text("d").ToArray(Separator, removeEmptyEntries: false);
        if (fields.Length < 10 || Point(fields, 1) is not { } to || Point(fields, 4) is not { } pace)
            return default;

        var move = new WalkData
        {
            uid = fields[0],
            position = to,
            velocity = pace,
            ride = fields[8],
            dress = fields[9],
            direction = int.Parse(fields[7]),
        };
        move.ReadIdentity(fields, 11);
        return move;
    }

    /// <summary>Writes the player's own move: the room, this record's position, and the looks from the user record.</summary>
    public readonly JsonValue ToJsonValue(JsonValue json)
    {
        // Adding zero turns a negative zero into a plain one.
        static float Short(float value) => float.Parse(value.ToString("f1")) + 0f;

        var user = DataPort.user.data;
        (myRide, myDress) = (user.ride, user.dress);
        json["d"] = string.Join(
            Separator, ControllerScene.roomId, Short(position.X), Short(position.Y), Short(position.Z), myRide, myDress, user.pet);
        return json;
    }

    public void Update() => position += velocity * Time.Delta;

    /// <summary>Whether another record faces the other way or lies noticeably elsewhere.</summary>
    public readonly bool IsOutLimit(WalkData data) =>
        direction != data.direction || Vector3.GreaterThanAny(Vector3.Abs(position - data.position), Tolerance);

    public override readonly string ToString() => $"{direction},{position},{velocity},{ride},{dress},{pet}";

    /// <summary>Takes the blanks out of every field but one, which only loses those at its ends.</summary>
    static string[] WithoutBlanks(string[] fields, int keep)
    {
        for (var index = 0; index < fields.Length; index++)
            fields[index] = index == keep ? fields[index].Trim(' ') : fields[index].Replace(" ", "");

        return fields;
    }

    static string? Optional(string[] fields, int index) => index < fields.Length && fields[index] != "" ? fields[index] : null;

    static Vector3? Point(string[] fields, int start) =>
        float.TryParse(fields[start], out var x) && float.TryParse(fields[start + 1], out var y)
        && float.TryParse(fields[start + 2], out var z) && float.IsFinite(x + y + z) ? new(x, y, z) : null;

    void ReadIdentity(string[] fields, int start)
    {
        if (int.TryParse(Optional(fields, start), out var roleId))
            (pet, urlPic) = (PersonModel.getRoleUrl(roleId), PersonModel.getRolePic(roleId));

        name = Optional(fields, start + 1) is { } written ? PlayerFields.NameOf(written) : null;
    }
}
