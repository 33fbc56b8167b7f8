namespace Fenlo.Game.Core;

/// <summary>Tells the player, once, that the disk will not take the save.</summary>
public sealed class SaveWarning(SaveStore saves, Lang text, Toast toast) : Behaviour
{
    protected override void Update(float dt)
    {
        if (saves.WriteFailed)
        {
            toast.Show(text.Desktop.SaveFailed);
            Enabled = false;
        }
    }
}
