using System.Globalization;

namespace Mellowtail.Features;

/// <summary>The odds of a box's grades, with a line on what the box holds.</summary>
public sealed partial class ProbInformationPanel : Component
{
    /// <summary>One text for each grade's odds, from one star up.</summary>
    public List<Label> probTexts { get; } = [];

    private Node m_thirdBullet = null!;
    public Label ProbPlusDescriptionText = null!;
    public Label EventDescriptionText = null!;

    public void SetInfo(GachaStockData gachaStockData)
    {
        foreach (var (index, text) in probTexts.Index())
            text.Text = string.Format(CultureInfo.InvariantCulture, "{0}%", gachaStockData.prob[index]);

        var pet = gachaStockData.char_id;
        var ofOnePet = pet is >= CharacterType.Waffle and <= CharacterType.Sesame;
        m_thirdBullet.SetActive(pet != 0);
        ProbPlusDescriptionText.Node.SetActive(ofOnePet);
        EventDescriptionText.Node.SetActive(pet != 0 && !ofOnePet);
        if (ofOnePet)
            ProbPlusDescriptionText.Text = Texts.Format(
                "gacha_perinfo_messege_policy_03",
                LogicDataManager.Current.StringBagStorage.GetCharacterName(pet)
            );
    }
}
