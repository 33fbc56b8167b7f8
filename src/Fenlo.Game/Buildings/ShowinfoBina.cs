namespace Fenlo.Game.Buildings;

/// <summary>The page that says what a bonus building does.</summary>
public sealed class ShowinfoBina(Shell shell, ShowinfoBinaView view) : Page(shell.Pages, view)
{
    /// <summary>Fills the page.</summary>
    public void Datayiver(BuildingType bonus)
    {
        view._title.Text = bonus.DisplayName(shell.Text);
        view._subtitle.Text = BundlesOzellikli._nedir(bonus, shell.Text);
        view._icon.Picture = bonus.Model.Icon;
    }
}
