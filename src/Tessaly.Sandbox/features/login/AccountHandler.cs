using System.Diagnostics.CodeAnalysis;

namespace Tessaly.Sandbox;

/// <summary>A part of the account service, whose refusals carry a code.</summary>
public abstract class AccountHandler : Handler
{
    private protected static void Require([DoesNotReturnIf(false)] bool condition, AccountFailure failure, string text)
    {
        if (!condition)
        {
            throw new Refusal(text) { Code = (int)failure };
        }
    }
}
