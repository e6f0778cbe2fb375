/*
 * Grants and reads the awards that are plain numbers on User, by finding the property whose name
 * matches the award's word. Covers tells whether an entry of Known matches; Held, NameOf and Grant
 * then look that entry up through Of. A new currency needs an entry here and a property of the
 * same name on User.
 */
using System.Reflection;

namespace Tessaly.Sandbox;

/// <summary>The awards that are a number in the user record, named by their word ("gold") or by their item ("i_1").</summary>
public sealed class Currencies : AwardKind
{
    static readonly Currency[] Known =
    [
        new(1, "gold"), new(2, "spar"), new(3, "honor"), new(5, "action", "stamina"), new(6, "badge", "badges"),
        new(7, "consCoin", "coins"), new(9, "cristal", "crystals"), new(10, "gift", "gifts"), new(11, "food"),
        new(12, "lively", "liveliness"), new(13, "flower", "flowers"), new(14, "social", "friendship"), new(16, "strength"),
        new(17, "love"), new(19, "flock", "carnival points"), new(20, "point", "points"), new(21, "pumpScore", "draw points"),
        new(25, "glabadge", "badges"), new(26, "cbadge", "badges"), new(27, "ebadge", "badges"), new(28, "fsCoin", "coins"),
    ];

    // Before the bag, which takes every other item.
    protected override int Order => -100;

    public override bool Covers(Award award) => Known.Any(currency => currency.Is(award));

    public override long Held(Award award) => Convert.ToInt64(Of(award).Property.GetValue(User));

    public override string NameOf(Award award) => Say(Of(award).Name ?? Of(award).Word);

    public override void Grant(Award award)
    {
        // The sum is made as a long and converted back, because reflection will not store a long
        // in an int property. A total beyond int throws before anything is written.
        var property = Of(award).Property;
        property.SetValue(User, Convert.ChangeType(Held(award) + award.Count, property.PropertyType));
    }

    /// <summary>
    /// Throws when no entry matches, so Covers must have been true for the award.
    /// </summary>
    static Currency Of(Award award) => Known.First(currency => currency.Is(award));

    sealed record Currency(int ItemId, string Word, string? Name = null)
    {
        /// <summary>
        /// Looked up once, when the entry is built. Case is ignored, so "consCoin" finds ConsCoin,
        /// but the whole name must match, so "badge" does not find Glabadge. A word without a
        /// property throws while Known is being built.
        /// </summary>
        public PropertyInfo Property { get; } =
            typeof(User).GetProperties().Single(property => property.Name.Equals(Word, StringComparison.OrdinalIgnoreCase));

        public bool Is(Award award) => award.Word == Word || (award.Word == "i" && award.Id == ItemId);
    }
}
