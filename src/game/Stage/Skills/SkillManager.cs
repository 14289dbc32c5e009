using System.Globalization;
using Mellowtail.Board;
using Mellowtail.Net;

namespace Mellowtail.Stage;

/// <summary>
/// The costume skills of the stage in play: an active one, which plays when its gauge is full at the end of a settle,
/// and a passive one, which has one chance as the stage starts.
/// </summary>
public sealed partial class SkillManager : TMonoSingleton<SkillManager>
{
    /// <summary>The pause between marking the pieces and turning them into power blocks.</summary>
    private const float PowerBlockSkillChangeDelay = 0.3f;

    /// <summary>The pause between showing the added moves and counting them.</summary>
    private const float MovesAddedDelay = 0.3f;

    /// <summary>How long the pet shows off its skill before the skill acts.</summary>
    private const float SkillShowTime = 2;

    public SkillData? CurrentActiveSkillData { get; set; }
    public int m_activeSkillCostumeLevel { get; set; } = 1;
    public SkillData? CurrentPassiveSkillData { get; set; }
    public int m_passiveSkillCostumeLevel { get; set; } = 1;

    /// <summary>
    /// The gauge: the pieces of the active skill's colour that have been collected since it last played.
    /// </summary>
    public int CurrentNormalBlockCount { get; private set; }

    /// <summary>Whether the last check played the active skill, so that the board settles once more.</summary>
    public bool LastSkillActivated { get; private set; }

    /// <summary>
    /// Takes the skills for a stage from the costumes that the playing character wears: of each kind, the last one in
    /// the worn list, at the level of the costume that carries it.
    /// </summary>
    public void InitializeSkill()
    {
        (CurrentActiveSkillData, CurrentPassiveSkillData) = (null, null);
        (m_activeSkillCostumeLevel, m_passiveSkillCostumeLevel, CurrentNormalBlockCount) = (1, 1, 0);
        LastSkillActivated = false;

        var player = ClientDataManager.Instance;
        if (
            player is null
            || !player.EquippedCostume.TryGetValue((CharacterType)player.CurrentCharacterID, out var worn)
        )
            return;

        var tables = LogicDataManager.Current;
        foreach (var id in worn)
        {
            if (
                player.GetCostumeInInventory(id) is not { } costume
                || tables.CostumeDataStorage.GetCostumeData(id) is not { } row
            )
                continue;
            foreach (var skill in row.skills.Select(tables.SkillDataStorage.GetSkillData).OfType<SkillData>())
                if (skill.isPassive)
                    (CurrentPassiveSkillData, m_passiveSkillCostumeLevel) = (skill, costume.Level);
                else
                    (CurrentActiveSkillData, m_activeSkillCostumeLevel) = (skill, costume.Level);
        }
    }

    public void AddNormalBlock(Tile destroyedBlock) => AddNormalBlock(destroyedBlock.TileColor);

    public void AddNormalBlock(TileColor destroyedColor)
    {
        if (CurrentActiveSkillData?.collectBlockColor != (int)destroyedColor)
            return;

        CurrentNormalBlockCount++;
        RefreshUIGame();
    }

    /// <summary>Shows the gauge's count on the HUD.</summary>
    private void RefreshUIGame() => GameManager.Hud?.UpdateSkillUI(CurrentNormalBlockCount);

    public float GetCurrentActiveSkillParam1() => CurrentActiveSkillData?.GetParam1(m_activeSkillCostumeLevel) ?? 0;

    public float GetCurrentActiveSkillParam2() => CurrentActiveSkillData?.GetParam2(m_activeSkillCostumeLevel) ?? 0;

    public float GetCurrentPassiveSkillParam2() => CurrentPassiveSkillData?.GetParam2(m_passiveSkillCostumeLevel) ?? 0;

    /// <summary>Plays the active skill when its gauge is full. The last check of every settle that leaves the board in play.</summary>
    public IEnumerator<Wait> CheckActiveSkill()
    {
        LastSkillActivated = false;
        if (CurrentActiveSkillData is not { } skill || CurrentNormalBlockCount < GetCurrentActiveSkillParam1())
            yield break;

        var count = (int)GetCurrentActiveSkillParam2();
        switch (skill.skillType)
        {
            case SkillType.IncreaseMoves:
                PlaySkillSound();
                yield return StartRoutine(ShowSkill(null, count));
                yield return StartRoutine(AddMoves(count));
                break;
            case SkillType.CreatePowerBlock:
                if (
                    GameManager.Current.CurrentTileBoard is not { } board
                    || board.GetSkillChangableBlockList() is not [_, ..] candidates
                )
                    yield break;

                var powerBlock = (TileType)skill.createBlockType;
                PlaySkillSound();
                yield return StartRoutine(ShowSkill(ShowPicture(powerBlock)));
                yield return StartRoutine(MakePowerBlocks(board, candidates, powerBlock, count, mixLines: false));
                break;
        }

        CurrentNormalBlockCount = 0;
        RefreshUIGame();
        LastSkillActivated = true;
    }

    /// <summary>Gives the passive skill its one chance at the start, and lets the board settle after it.</summary>
    public IEnumerator<Wait> CheckPassiveSkill()
    {
        if (CurrentPassiveSkillData is not { } skill || GameManager.Current.CurrentTileBoard is not { } board)
            yield break;

        var chance = (int)(skill.GetParam1(m_passiveSkillCostumeLevel) * 10);
        if (Rng.Range(0, 1000) < chance)
        {
            var count = (int)GetCurrentPassiveSkillParam2();
            if (skill.skillType == SkillType.CreatePowerBlock)
            {
                if (board.GetSkillChangableBlockList() is not [_, ..] candidates)
                    yield break;

                var powerBlock = (TileType)skill.createBlockType;
                PlaySkillSound();
                // Either line may come of a passive line skill, so its show keeps to the level one.
                yield return StartRoutine(
                    ShowSkill(
                        ShowPicture(powerBlock == TileType.VerticalMissile ? TileType.HorizontalMissile : powerBlock)
                    )
                );
                yield return StartRoutine(MakePowerBlocks(board, candidates, powerBlock, count, mixLines: true));
            }
            else if (skill.skillType == SkillType.IncreaseMoves)
            {
                PlaySkillSound();
                yield return StartRoutine(ShowSkill(null, count));
                yield return StartRoutine(AddMoves(count));
            }
        }
        yield return board.StartRoutine(board.FillDropTiles(false, false, false, false, true));
    }

    private static void PlaySkillSound() =>
        SoundManager.Current.PlayFX(
            ClientDataManager.Instance?.CurrentCharacterIsDog() == true
                ? SoundType.in_characters_skill_dog
                : SoundType.in_characters_skill_cat
        );

    /// <summary>
    /// The pet cheers and the skill's light rises over it, with the power block or the moves to come. Only on the HUD.
    /// </summary>
    private static IEnumerator<Wait> ShowSkill(Picture? powerBlock, int moves = 0)
    {
        if (GameManager.Hud is not { } hud)
            yield break;

        if (hud.CharacterSkeletonAnimation is { } pet && pet.Play("happy_very"))
            pet.Queue("idle", loop: true);
        var effect = EffectManager.Current.ShowEffect(EffectType.CharacterSkillEffect, hud.CharacterPosition);
        effect?.Get<SpriteRendererTargetter>()?.TargetRenderer.Picture = powerBlock;
        effect
            ?.GetInChildren<Label>()
            ?.Text = moves > 0 ? string.Format(CultureInfo.InvariantCulture, "+{0}", moves) : "";
        yield return Wait.Seconds(SkillShowTime);
    }

    /// <summary>The flat picture of the power block that a skill makes; none for a kind that is not one.</summary>
    private static Picture? ShowPicture(TileType powerBlock) =>
        powerBlock is >= TileType.HorizontalMissile and <= TileType.Rainbow
            ? TileSpriteManager.Current.GetSprite(powerBlock, TileColor.None, 0)
            : null;

    private static IEnumerator<Wait> AddMoves(int moves)
    {
        var game = GameManager.Current;
        if (game.GoalPanel is { } shown)
            GameManager.ShowMovesAdded(shown, moves);
        yield return Wait.Seconds(MovesAddedDelay);
        game.clearConditionChecker.RemainMoves += moves;
        game.GoalPanel?.UpdateRemainMoveCount(game.clearConditionChecker.RemainMoves, isFinalMatching: false);
    }

    /// <summary>Turns up to <paramref name="count"/> of the candidates, drawn at random, into power blocks.</summary>
    private IEnumerator<Wait> MakePowerBlocks(
        TileBoard board,
        List<Tile> candidates,
        TileType powerBlock,
        int count,
        bool mixLines
    )
    {
        var targets = new List<Tile>();
        while (targets.Count < count && candidates.Count > 0)
        {
            var pick = Rng.Range(0, candidates.Count);
            targets.Add(candidates[pick]);
            candidates.RemoveAt(pick);
        }

        var picture = ShowPicture(powerBlock);
        foreach (var target in targets)
        {
            var effect = EffectManager.Current.ShowEffect(EffectType.PowerBlockSkillEffect, target.Node.WorldPosition);
            effect?.Get<SpriteRendererTargetter>()?.TargetRenderer.Picture = picture;
        }
        yield return Wait.Seconds(PowerBlockSkillChangeDelay);

        var game = GameManager.Current;
        foreach (var target in targets)
        {
            if (!target.IsAlive() || board.GetTileAt(target.X, target.Y) != target)
                continue;

            AddNormalBlock(target);
            if (game.NeedThisTile(target))
            {
                board.CreateFlyingTileToUI(target);
                game.AddMatchedTile(target);
            }
            board.AreaLockCheckProcess(target);
            target.TileType =
                mixLines && powerBlock is TileType.HorizontalMissile or TileType.VerticalMissile
                    ? Rng.Range(0, 2) == 1
                        ? TileType.VerticalMissile
                        : TileType.HorizontalMissile
                    : powerBlock;
            (target.TileColor, target.TileCount) = (TileColor.None, 0);
            target.RefreshSprite();
            target.SetAddon();
        }
        board.DetectPossibleSwaps();
    }
}
