/*
 * Adds to the shared ExtraTexts class the message for a player who has the podium alone.
 */
namespace Zorvanti.Game.Core.Text;

public static partial class ExtraTexts
{
    /// <summary>
    /// Every language holds exactly one \n, splitting the cheer from the hint about friends; keep
    /// both halves short, as each is a line of its own.
    /// </summary>
    public static readonly Phrase leaderboard_alone = new(
        en: "You have the podium to yourself!\nFriends who join will show up here.",
        fr: "Le podium est tout à toi !\nLes amis qui te rejoignent seront ici.",
        de: "Das Podest gehört dir allein!\nFreunde, die mitspielen, stehen hier.",
        es: "¡El podio es todo tuyo!\nLos amigos que se unan saldrán aquí.",
        pt: "O pódio é todo seu!\nOs amigos que entrarem aparecem aqui.",
        ru: "Весь пьедестал ваш!\nЗдесь появятся ваши друзья.",
        pl: "Całe podium jest twoje!\nTu pojawią się twoi znajomi.",
        it: "Il podio è tutto tuo!\nGli amici che si uniscono saranno qui.",
        he: "הפודיום כולו שלכם!\nחברים שיצטרפו יופיעו כאן.");
}
