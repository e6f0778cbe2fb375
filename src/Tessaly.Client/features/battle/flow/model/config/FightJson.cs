namespace Tessaly.Client.Battle;

/// <summary>The ways in which a fight's configuration spells its values.</summary>
static class FightJson
{
    extension(JsonValue data)
    {
        /// <summary>A 0 or 1; the entries that a summons calls in spell the same flags true and false.</summary>
        public bool Flag(string key, bool otherwise = false) => data.Get(key) is { Kind: JsonKind.Bool } flag
            ? flag.ToBool()
            : data.StrictInt(key, otherwise ? 1 : 0) == 1;

        public float[] Floats(string key) => data.Text(key).ToFloats();

        /// <summary>One to three numbers; those left out are 0.</summary>
        public Vector3 Point(string key)
        {
            var axes = data.Floats(key);
            return new(axes.ElementAtOrDefault(0), axes.ElementAtOrDefault(1), axes.ElementAtOrDefault(2));
        }

        public List<T> Listed<T>(string key, Func<JsonValue, T> read) => [.. (data.Get(key)?.Rows ?? []).Select(read)];
    }
}
