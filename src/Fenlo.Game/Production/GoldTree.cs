using Fenlo.Game.Art.Buildings;
using Fenlo.Game.Rewards.Quests;

namespace Fenlo.Game.Production;

/// <summary>The golden tree: each press drops one leaf and pays for it; a bare tree regrows.</summary>
public sealed class GoldTree(Shell shell, GunlukGorev quests, GoldenTreeFigure figure) : Behaviour
{
    private const double SecondsOfIncomePerLeaf = 8;
    private const float FallSeconds = 1;

    /// <summary>The seconds of regrowth.</summary>
    private const float maxyetismesuresi = 60;

    /// <summary>It has leaves to take.</summary>
    private bool yetisti;

    /// <summary>Leaves taken since the tree last grew.</summary>
    private int kackeretikladim;

    /// <summary>What one leaf pays now.</summary>
    public double kazandirdigiPara() =>
        shell.Game.SaniyelikToplamKazancPara * SecondsOfIncomePerLeaf * (1 + shell.Game.Enerji_GoldenTreeKazancArtisi / 100.0);

    public void Press()
    {
        if (!yetisti || shell.Game.PageAcildi || shell.Camera.flag || !shell.Camera.TapTimerIsUp)
        {
            return;
        }

        shell.Game.Para += kazandirdigiPara();
        YaprakAyarla(kackeretikladim++);
        shell.Sound.RandomizeSfx(SoundManager._rewardget);
        figure.Shake();
        if (kackeretikladim == figure._yapraklar.Count)
        {
            quests.Raise(DailyQuest.Gorev_AgacSalla);
            yetisti = false;
            After(maxyetismesuresi, Grow);
        }
    }

    protected override void Start() => Grow();

    private void Grow()
    {
        (yetisti, kackeretikladim) = (true, 0);
        for (var leaf = 0; leaf < figure._yapraklar.Count; leaf++)
        {
            figure.Grow(leaf);
        }
    }

    /// <summary>Drops a leaf.</summary>
    private void YaprakAyarla(int i)
    {
        figure.Drop(i);
        shell.Top.FindMeEffect(FlyIn.Money, figure._yapraklar[i].WorldPosition);
        After(FallSeconds, () => figure._yapraklar[i].Active = false);
    }
}
