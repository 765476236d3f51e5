/*
 * Supplies the texts for inviting friends: the offer, its buttons, a numbered label for each
 * invited friend and the message that the friend receives. The numbered label is split into four
 * phrases because ordinal endings differ, and the caller must choose one by the friend's number
 * and then fill in {0}. The message is written in the player's voice, unlike the rest, which
 * address the player.
 */
namespace Zorvanti.Game.Core.Text;

// Inviting friends.
public static partial class Languagecontroller
{
    public static readonly Phrase invite_friends_popup_description = new(
        en: "Invite friends and get a reward for each one who joins!",
        fr: "Invite tes amis et gagne un cadeau pour chaque nouveau joueur !",
        de: "Lade Freunde ein und hol dir für jeden, der mitspielt, eine Belohnung!",
        es: "¡Invita a tus amigos y gana un premio por cada uno que se una!",
        pt: "Convide amigos e ganhe um prêmio por cada um que entrar!",
        ru: "Зовите друзей и получайте награду за каждого новичка!",
        pl: "Zapraszaj znajomych i odbieraj nagrodę za każdego, kto dołączy!",
        it: "Invita gli amici e ricevi un premio per ognuno che si unisce!",
        he: "הזמינו חברים וקבלו פרס\nעל כל מי שמצטרף!");

    public static readonly Phrase invite_friends_popup_invite = new(
        en: "Invite", fr: "Inviter", de: "Einladen", es: "Invitar", pt: "Convidar",
        ru: "Пригласить", pl: "Zaproś", it: "Invita", he: "הזמינו");

    public static readonly Phrase invite_friends_popup_collect = new(
        en: "Collect", fr: "Récupérer", de: "Abholen", es: "Recoger", pt: "Coletar",
        ru: "Забрать", pl: "Odbierz", it: "Ritira", he: "איסוף");

    /// <summary>
    /// Used for friend number 1: "1st friend", "1er ami". Only English, French and Spanish vary
    /// between the four ordinal phrases. The number isn't written into the text, so it must be
    /// supplied even here.
    /// </summary>
    public static readonly Phrase invite_friends_popup_one = new(
        en: "{0}st friend", fr: "{0}er ami", de: "{0}. Freund", es: "{0}.er amigo", pt: "{0}º amigo",
        ru: "{0}-й друг", pl: "{0}. znajomy", it: "{0}º amico", he: "חבר מס׳ {0}");

    public static readonly Phrase invite_friends_popup_two = new(
        en: "{0}nd friend", fr: "{0}e ami", de: "{0}. Freund", es: "{0}.º amigo", pt: "{0}º amigo",
        ru: "{0}-й друг", pl: "{0}. znajomy", it: "{0}º amico", he: "חבר מס׳ {0}");

    public static readonly Phrase invite_friends_popup_three = new(
        en: "{0}rd friend", fr: "{0}e ami", de: "{0}. Freund", es: "{0}.er amigo", pt: "{0}º amigo",
        ru: "{0}-й друг", pl: "{0}. znajomy", it: "{0}º amico", he: "חבר מס׳ {0}");

    /// <summary>
    /// Covers 4 and up, so 4 gives "4th friend" and "4.º amigo".
    /// </summary>
    public static readonly Phrase invite_friends_popup_four_above = new(
        en: "{0}th friend", fr: "{0}e ami", de: "{0}. Freund", es: "{0}.º amigo", pt: "{0}º amigo",
        ru: "{0}-й друг", pl: "{0}. znajomy", it: "{0}º amico", he: "חבר מס׳ {0}");

    /// <summary>
    /// Ends in an arrow in each language, so the link has to be appended after it. Russian uses the
    /// familiar "Сыграй" here, since a friend is speaking, where the game itself says "вы".
    /// </summary>
    public static readonly Phrase invite_friends_dynamiclink_invitation = Phrase.Verbatim(
        en: "Play BINGO ZORVANTI with me :) -->",
        fr: "Viens jouer à BINGO ZORVANTI avec moi :) -->",
        de: "Spiel BINGO ZORVANTI mit mir :) -->",
        es: "Juega a BINGO ZORVANTI conmigo :) -->",
        pt: "Vem jogar BINGO ZORVANTI comigo :) -->",
        ru: "Сыграй со мной в BINGO ZORVANTI :) -->",
        pl: "Zagraj ze mną w BINGO ZORVANTI :) -->",
        it: "Gioca a BINGO ZORVANTI con me :) -->",
        he: "בואו לשחק איתי BINGO ZORVANTI :) -->");
}
