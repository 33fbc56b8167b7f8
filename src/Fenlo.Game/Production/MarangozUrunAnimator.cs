using Fenlo.Game.Art.Effects;

namespace Fenlo.Game.Production;

/// <summary>The product on a carpenter's bench, which is put together or carved free part by part.</summary>
public sealed class MarangozUrunAnimator : Node
{
    private const float ShareOfCyclePerPart = 0.25f;
    private const float ShareOfCyclePerCut = 0.2f;
    private const float PopSeconds = 0.25f;

    /// <summary>The parent of the parts.</summary>
    private readonly Node UrunHead;

    /// <summary>The four parts.</summary>
    private readonly Node[] parcalar;

    private readonly Particles _particle;

    /// <summary>The parts go one by one, where otherwise they come.</summary>
    private bool kapatarakGit;

    /// <summary>The seconds that the carpenter takes.</summary>
    private float GetMaxTimer;

    public MarangozUrunAnimator()
    {
        UrunHead = Add(new Node { Active = false });
        parcalar = [.. Enumerable.Range(0, 4).Select(_ => UrunHead.Add(new Node()))];
        _particle = Add(Effect.FinishedProduct());
        UrunHead.Animator.Loop(Animate);
    }

    public void Begin(ProductModel model, float seconds)
    {
        (kapatarakGit, GetMaxTimer, UrunHead.Active) = (model.Carved, seconds, true);
        for (var i = 0; i < parcalar.Length; i++)
        {
            parcalar[i].Shape = model.Parts[i];
        }

        // Any change of the parameter starts the loop afresh.
        UrunHead.Animator.Parameter++;
    }

    /// <summary>The product leaves for the shelf in a puff.</summary>
    public void ReadySale()
    {
        UrunHead.Active = false;
        _particle.Play();
    }

    private void Animate(float seconds)
    {
        for (var i = 0; i < parcalar.Length; i++)
        {
            if (!kapatarakGit)
            {
                var since = seconds - i * ShareOfCyclePerPart * GetMaxTimer;
                parcalar[i].Pose = since < 0 ? Pose.Hidden : Pose.Scaled(float.Lerp(0.5f, 1, Ease.Pop(since / PopSeconds)));
            }
            else if (i < parcalar.Length - 1 && seconds > (i + 1) * ShareOfCyclePerCut * GetMaxTimer)
            {
                parcalar[i].Pose = Pose.Hidden;
            }
        }
    }
}
