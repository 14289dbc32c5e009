using System.Globalization;
using Mellowtail.Board;
using Mellowtail.Features;

namespace Mellowtail.Stage;

/// <summary>The goal panel beside the board: the stage, the moves left and what is still to collect.</summary>
public sealed partial class UIClearCondition : UIBase, IGoalPanel
{
    /// <summary>At this many moves or fewer the count warns the player.</summary>
    private const int AlertMoves = 5;

    private const string IdleAnimation = "idle";
    private const string ScaredAnimation = "scared";

    /// <summary>The goals in the order of the slots, as last filled in.</summary>
    private readonly List<int> m_slotKeys = [];

    public override UIType GetUIType() => UIType.kClearCondition;

    // The panel is up for the whole stage: opening it and the back key leave it as it is.
    public override void Open() { }

    public override void Initialize() { }

    public override void Dispose() { }

    public override bool OnBackPressed() => false;

    void IGoalPanel.Initialize(int stageNumber, int remainMoves, IngameClearCondition totalClearCondition) =>
        InitializeClearCondition(stageNumber, remainMoves, totalClearCondition);

    /// <summary>Shows a new stage: its number, its moves and a slot for each goal.</summary>
    public void InitializeClearCondition(int stageNum, int remainMove, IngameClearCondition totalClearCondition)
    {
        var shownNumber =
            StageManager.Instance?.PlayType == PlayType.kEndContents
                ? (EndContentManager.Instance?.EndContentsPlayInfo?.ClearCount ?? 0) + 1
                : stageNum;
        m_textStage.Text = shownNumber.ToString(CultureInfo.InvariantCulture);
        remainMoves.Text = remainMove.ToString(CultureInfo.InvariantCulture);
        remainMovesAnimator.Play(remainMove > AlertMoves ? AnimatorHash.Idle : AnimatorHash.Alert);

        for (var i = 0; i < clearConditionList.Count; i++)
        {
            clearConditionList[i].Node.SetActive(false);
            clearConditionCheckList[i].Node.SetActive(false);
        }

        m_slotKeys.Clear();
        foreach (var (key, count) in totalClearCondition.ClearConditionDict)
        {
            var slot = m_slotKeys.Count;
            if (slot >= clearConditionList.Count)
                break;

            m_slotKeys.Add(key);
            var picture = clearConditionSpriteList[slot];
            picture.Picture = SpriteManager.Current.GetSprite(
                (TileType)ClearCondition.GetType(key),
                (TileColor)ClearCondition.GetColor(key),
                0
            );
            picture.SetNativeSize();
            ShowCount(slot, count, isMet: count == 0);
        }
    }

    public void UpdateRemainMoveCount(int remainMove, bool isFinalMatching)
    {
        remainMoves.Text = remainMove.ToString(CultureInfo.InvariantCulture);
        if (isFinalMatching)
        {
            remainMovesAnimator.Play(AnimatorHash.Idle);
            return;
        }

        var character = (UIManager.Current.GetUI(UIType.kGame) as UIGame)?.CharacterSkeletonAnimation;
        if (remainMove > AlertMoves)
        {
            remainMovesAnimator.Play(AnimatorHash.Idle);
            if (character != null && character.Animation != IdleAnimation)
                character.Play(IdleAnimation, loop: true);
            return;
        }

        if (remainMove == AlertMoves)
            SoundManager.Current.PlayFX(SoundType.in_move_alert);
        // Left running, the pulse does not jump back to its start at every move.
        if (remainMovesAnimator.CurrentState != AnimatorHash.Alert)
            remainMovesAnimator.Play(AnimatorHash.Alert);
        if (character != null)
        {
            character.Play(ScaredAnimation);
            character.Queue(IdleAnimation, loop: true);
        }
    }

    public void UpdateSpecificClearCondition(
        TileType tileType,
        TileColor tileColor,
        IngameClearCondition totalClearCondition
    )
    {
        if (tileType == TileType.RandomBox)
            tileColor = TileColor.None;

        var key = ClearCondition.GetKey(tileType, tileColor);
        var secondKey = -1;
        if (Tile.IsPowerBlock(tileType))
        {
            key = PowerKey(Tile.GoalColorOf(tileType));
            secondKey = PowerKey(PowerBlockClearConditionColor.AnyPowerBlock);
        }
        else if (
            tileType == TileType.PowerBlockInClearCondition
            && (int)tileColor >= (int)PowerBlockClearConditionColor.AnyPowerPower
        )
            secondKey = PowerKey(PowerBlockClearConditionColor.AnyPowerPower);

        var slot = 0;
        foreach (var (goalKey, count) in totalClearCondition.ClearConditionDict)
        {
            if (goalKey == key || goalKey == secondKey)
            {
                if (slot < clearConditionList.Count)
                    ShowCount(slot, count, isMet: count <= 0, playsSound: true);
                return;
            }
            slot++;
        }
    }

    public void DecreaseClearCondition(TileType tileType, TileColor tileColor)
    {
        var key = ClearCondition.GetKey(tileType, tileType == TileType.RandomBox ? TileColor.None : tileColor);
        for (var slot = 0; slot < m_slotKeys.Count; slot++)
        {
            if (m_slotKeys[slot] != key)
                continue;

            var shown = ShownCount(clearConditionTextList[slot].Text);
            clearConditionList[slot].Play(AnimatorHash.Tiyong);
            ShowCount(slot, shown - 1, isMet: shown <= 1, playsSound: true);
        }
    }

    public Vector2 GetPosition(TileType tileType, TileColor tileColor)
    {
        var slot = m_slotKeys.IndexOf(ClearCondition.GetKey(tileType, tileColor));
        return slot < 0 ? Vector2.Zero : clearConditionSpriteList[slot].Node.WorldPosition;
    }

    /// <summary>
    /// Shows or hides the stage number, whose place a popup's own currency bar takes while that popup is up.
    /// </summary>
    public void SetStageShown(bool isShown) => m_stage.SetActive(isShown);

    public Vector2 GetRemainMovePosition() => remainMoves.Node.WorldPosition;

    /// <summary>Shows a slot's count, or its check mark once the goal is met.</summary>
    private void ShowCount(int slot, int count, bool isMet, bool playsSound = false)
    {
        if (playsSound)
            SoundManager.Current.PlayFX(isMet ? SoundType.in_mission_achieved : SoundType.in_mission_collect);
        clearConditionCheckList[slot].Node.SetActive(isMet);
        clearConditionTextList[slot].Node.SetActive(!isMet);
        if (!isMet)
            clearConditionTextList[slot].Text = count.ToString(CultureInfo.InvariantCulture);
        clearConditionList[slot].Node.SetActive(true);
    }

    // A count may be shown as "left/total"; the part before the slash is what is left.
    private static int ShownCount(string text) =>
        int.TryParse(text.Split('/')[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var count) ? count : 0;

    private static int PowerKey(PowerBlockClearConditionColor color) =>
        ClearCondition.GetKey(TileType.PowerBlockInClearCondition, (TileColor)color);
}
