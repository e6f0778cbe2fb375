using System.Reflection;

namespace Tessaly.Client.Core;

/// <summary>Marks a method that other players may call through the view on its object.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TetherRPCAttribute : Attribute;

/// <summary>One player or a group of them. The room holds nobody else, so all that counts is whether we are among them.</summary>
public readonly record struct Recipients(bool IncludesSelf)
{
    public static implicit operator Recipients(TetherTargets target) => new(M_Utility.IsIncludeSelf(target) >= 0);

    public static implicit operator Recipients(TetherPlayer player) => new(M_Utility.IsIncludeSelf(player.Id));
}

/// <summary>An asset as a call carries it: by its short id, or by its whole asset id if the table gives it none.</summary>
public readonly record struct NetAsset(int ShortId, string AssetId)
{
    public static NetAsset Of(string assetId) =>
        TetherNetStringID.I?.GetKey(assetId) is >= 0 and var shortId ? new(shortId, "") : new(-1, assetId);

    public T? Load<T>() where T : class => ShortId >= 0
        ? TetherNetAssetIDExtensions.GetNetAsset<T>(ShortId)
        : AssetId == "" ? null : TetherNetAssetIDExtensions.GetNetAsset<T>(AssetId);
}

/// <summary>Calls methods on the copies of an object that the players of the room have.</summary>
public static class TetherCalls
{
    /// <summary>What our own copy answers is left in <see cref="M_Utility.rpcResult"/>.</summary>
    public static void RPC(this TetherView view, string method, Recipients to, params object?[] arguments)
    {
        M_Utility.rpcResult = null;
        if (!to.IncludesSelf)
            return;

        foreach (var receiver in view.Object.GetAll<Behaviour>())
        {
            var handler = receiver.GetType().GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic);
            if (handler?.IsDefined(typeof(TetherRPCAttribute)) == true)
                M_Utility.rpcResult = handler.Invoke(receiver, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
    }
}
