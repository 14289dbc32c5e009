namespace Mellowtail.Board;

/// <summary>A walker's look: one of two pups, facing left, and a balloon with the steps that it has gathered.</summary>
public sealed partial class MissionWayObject : Component
{
    private int currentDog;

    public string CurrentAnimation => CurrentDog.CurrentState;

    private Animator CurrentDog => (currentDog == 0 ? DogAnimator1 : DogAnimator2).Require<Animator>();

    public void SetRandomDog()
    {
        currentDog = Rng.Range(0, 2);
        DogAnimator1.SetActive(currentDog == 0);
        DogAnimator2.SetActive(currentDog == 1);
    }

    public void PlayAnimation(string animatorHash) => CurrentDog.Play(animatorHash);

    public void SetMoveCount(int setValue)
    {
        Balloon.SetActive(setValue != 0);
        Balloon.Require<Animator>().Play(AnimatorHash.Start);
        CountTextParent.Require<Label>().Text = $"{setValue}";
    }

    /// <summary>Keeps the number readable while the whole look is mirrored.</summary>
    public void SetDirection(bool isRight) => CountTextParent.Scale = new Vector2(isRight ? -1 : 1, 1);
}
