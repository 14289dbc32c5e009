using VQProtocol;

namespace Mellowtail.Server.State;

/// <summary>A stage that was entered and has not yet ended.</summary>
internal sealed class OpenPlay
{
    public int Stage { get; set; }
    public PlayType PlayType { get; set; }
    public int EventID { get; set; }
    public DateTime EnterTime { get; set; }

    /// <summary>The next paid continue's row in the continue table: 1 for the first.</summary>
    public int ContinueStep { get; set; } = 1;

    /// <summary>The continues bought or earned with an ad in this play.</summary>
    public int Continues { get; set; }

    /// <summary>The moves that the ad boost and the continues have added to the stage's own.</summary>
    public int AddedMoves { get; set; }

    /// <summary>
    /// The extra moves of the worn costumes' active and passive skills as the play began, since a costume put on during
    /// the play does not take part in it; none in a play stored before they were kept.
    /// </summary>
    public int? ActiveSkillMoves { get; set; }

    /// <inheritdoc cref="ActiveSkillMoves"/>
    public int? PassiveSkillMoves { get; set; }
}
