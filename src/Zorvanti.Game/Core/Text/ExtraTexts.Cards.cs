/*
 * Holds the fixed wording of the two cards, each text as one Phrase with nine languages side by
 * side. The phrases are static readonly fields, built once when the class is initialised, and none
 * reads another, so their order does not matter. Arguments are named, so a translation belongs to
 * its language code and not to its position. Two phrases carry a {0} slot that has to be filled
 * before display; the others are shown as they stand.
 */
namespace Zorvanti.Game.Core.Text;

// The desktop's advertisement card and share card.
public static partial class ExtraTexts
{
    public static readonly Phrase ad_title = new(
        en: "Advertisement", fr: "Publicité", de: "Werbung", es: "Anuncio", pt: "Anúncio",
        ru: "Реклама", pl: "Reklama", it: "Pubblicità", he: "פרסומת");

    /// <summary>
    /// Only the Hebrew text breaks its line itself, with \n; the other eight are one unbroken
    /// string, so the label showing them has to cope with their full length.
    /// </summary>
    public static readonly Phrase ad_placeholder = new(
        en: "This is a placeholder. A real advertisement would play here.",
        fr: "Ceci est un aperçu. Une vraie publicité passerait ici.",
        de: "Dies ist ein Platzhalter. Hier würde echte Werbung laufen.",
        es: "Esto es una muestra. Aquí iría un anuncio de verdad.",
        pt: "Isto é uma amostra. Aqui passaria um anúncio de verdade.",
        ru: "Это заглушка. Здесь могла бы быть настоящая реклама.",
        pl: "To tylko plansza zastępcza. Tu byłaby prawdziwa reklama.",
        it: "Questo è un segnaposto. Qui ci sarebbe una vera pubblicità.",
        he: "זוהי תצוגה לדוגמה.\nכאן הייתה מוצגת פרסומת.");

    /// <summary>
    /// Each of the nine translations holds {0} exactly once, and a new wording must keep it or the
    /// countdown vanishes from that language. The text names no unit: filled with 5, the English
    /// reads "Reward in 5", so a unit would have to come with the value.
    /// </summary>
    public static readonly Phrase ad_reward_in = new(
        en: "Reward in {0}", fr: "Récompense dans {0}", de: "Belohnung in {0}", es: "Premio en {0}",
        pt: "Prêmio em {0}", ru: "Награда через {0}", pl: "Nagroda za {0}", it: "Premio tra {0}",
        he: "הפרס בעוד {0}");

    /// <summary>
    /// Takes the same single slot as ad_reward_in but promises no reward, so swapping the two
    /// changes what the player is told.
    /// </summary>
    public static readonly Phrase ad_continue_in = new(
        en: "Continue in {0}", fr: "Reprise dans {0}", de: "Weiter in {0}", es: "Continúa en {0}",
        pt: "Continue em {0}", ru: "Продолжим через {0}", pl: "Dalej za {0}", it: "Continua tra {0}",
        he: "ממשיכים בעוד {0}");

    /// <summary>
    /// States a rule that the text itself cannot enforce: if closing early ever pays out, all nine
    /// wordings have to change with it.
    /// </summary>
    public static readonly Phrase ad_closing_forfeits = new(
        en: "No reward if you close early", fr: "Pas de récompense si tu fermes avant",
        de: "Wer früher schließt, geht leer aus", es: "Si cierras antes, no hay premio",
        pt: "Se fechar antes, não há prêmio", ru: "Закроете раньше — награды не будет",
        pl: "Zamkniesz wcześniej – nagroda przepada", it: "Se chiudi prima, niente premio",
        he: "סגירה מוקדמת מבטלת את הפרס");

    /// <summary>
    /// Cannot be had by cutting the slot off ad_continue_in, since some languages word the two
    /// differently: French has "Reprise dans {0}" there and "Continuer" here.
    /// </summary>
    public static readonly Phrase ad_continue = new(
        en: "Continue", fr: "Continuer", de: "Weiter", es: "Continuar", pt: "Continuar",
        ru: "Продолжить", pl: "Dalej", it: "Continua", he: "המשך");

    public static readonly Phrase share_title = new(
        en: "Share", fr: "Partager", de: "Teilen", es: "Compartir", pt: "Compartilhar",
        ru: "Поделиться", pl: "Udostępnij", it: "Condividi", he: "שיתוף");

    public static readonly Phrase share_copy = new(
        en: "Copy", fr: "Copier", de: "Kopieren", es: "Copiar", pt: "Copiar",
        ru: "Копировать", pl: "Kopiuj", it: "Copia", he: "העתקה");

    /// <summary>
    /// Reports a finished copy, where share_copy names the action.
    /// </summary>
    public static readonly Phrase share_copied = new(
        en: "Copied!", fr: "Copié !", de: "Kopiert!", es: "¡Copiado!", pt: "Copiado!",
        ru: "Скопировано!", pl: "Skopiowano!", it: "Copiato!", he: "הועתק!");

    public static readonly Phrase share_hint = new(
        en: "Copy this message and send it to your friends.",
        fr: "Copie ce message et envoie-le à tes amis.",
        de: "Kopiere die Nachricht und schick sie deinen Freunden.",
        es: "Copia este mensaje y envíalo a tus amigos.",
        pt: "Copie esta mensagem e envie aos seus amigos.",
        ru: "Скопируйте сообщение и отправьте его друзьям.",
        pl: "Skopiuj wiadomość i wyślij ją znajomym.",
        it: "Copia il messaggio e invialo ai tuoi amici.",
        he: "העתיקו את ההודעה\nושלחו אותה לחברים.");

    /// <summary>
    /// Warns that the link opens nothing on a friend's computer, so it is true only while the link
    /// points at this machine.
    /// </summary>
    public static readonly Phrase share_local_link = new(
        en: "This link works on this computer only. For friends elsewhere, play on a shared service.",
        fr: "Ce lien ne marche que sur cet ordinateur. Pour tes autres amis, joue sur un serveur partagé.",
        de: "Der Link gilt nur auf diesem Computer. Für Freunde anderswo braucht ihr einen gemeinsamen Server.",
        es: "Este enlace solo funciona en este equipo. Para otros amigos, juega en un servidor compartido.",
        pt: "Este link só funciona neste computador. Para outros amigos, jogue em um servidor compartilhado.",
        ru: "Ссылка работает только на этом компьютере. Для остальных друзей нужен общий сервер.",
        pl: "Link działa tylko na tym komputerze. Dla pozostałych znajomych potrzebny jest wspólny serwer.",
        it: "Il link funziona solo su questo computer. Per gli altri amici serve un server condiviso.",
        he: "הקישור פועל רק במחשב הזה.\nלחברים אחרים דרוש שרת משותף.");
}
