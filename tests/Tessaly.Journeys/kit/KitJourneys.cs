/*
 * Taps two texts in the kit window, then checks the toggles and the dialog's text.
 */
namespace Tessaly.Journeys;

public sealed class KitJourneys
{
    [Journey]
    public void The_kits_controls_answer_and_its_texts_fit()
    {
        using var game = Game.OnStage().Show("KitWindow").Picture("kit-window");
        game.TapText("Skills").TapText("Sound");

        // The expected states follow the order FindAll returns.
        Assert.Equal([false, true, false, true, true], Scenes.FindAll<Toggle>().Select(toggle => toggle.IsOn));
        Assert.Empty(game.Show("KitDialog").Picture("kit-dialog").ClippedTexts);
    }
}
