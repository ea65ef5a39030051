namespace VuskRunner;

/// <summary>A prize shown with a fanfare for a second, which then fades for another. A pause must not leave it hanging.</summary>
public abstract class PrizeNotice : Component
{
    const float HoldSeconds = 1;

    protected IEnumerator<Wait> Present(Node prize)
    {
        (prize.Active, prize.Opacity) = (true, 1);
        GameManagerScript.Instance.PlayVuskSound(SoundNames.Fanfar);
        yield return Wait.RealSeconds(HoldSeconds);
        while (prize.Opacity > 0)
        {
            prize.Opacity = Maths.MoveTowards(prize.Opacity, 0, IndependentTime.deltaTime);
            yield return Wait.Frame;
        }
        prize.Active = false;
        Dismiss();
    }

    protected abstract void Dismiss();
}
