/*
 * Checks that a clip written in a template can name sprites of the package, both as a key that
 * changes the renderer's picture and as the argument of an event that calls a handler. The types
 * of this assembly are registered first, because the template names SpriteTaker.
 */
using Tessaly.Engine.Bundles;
using Tessaly.Engine.Drawing;
using Tessaly.Engine.Templates;

namespace Tessaly.Client.Tests;

public sealed class ClipAssetTests : ClientTest
{
    [Fact]
    public void ClipsShowAssetsAndHandThemToHandlers()
    {
        ContentTypes.Register(typeof(ClipAssetTests).Assembly);
        Package.Open();
        var subject = TemplateBuilder.Parse("""
            <SpriteRenderer with="Animator SpriteTaker">
              <machine><Key sprite=".1:icon_gold"/><Event at=".1" call="Take" asset="icon_spar"/></machine>
            </SpriteRenderer>
            """).Copy();
        // The step must pass .1, where both the key and the event lie.
        StepSeconds(0.2f);
        Assert.Equal("icon_gold", subject.Require<SpriteRenderer>().Sprite?.Name);
        Assert.Equal("icon_spar", subject.Require<SpriteTaker>().Taken?.Name);
    }

    sealed class SpriteTaker : Behaviour
    {
        public Sprite? Taken { get; private set; }

        [Handler] void Take(Sprite sprite) => Taken = sprite;
    }
}
