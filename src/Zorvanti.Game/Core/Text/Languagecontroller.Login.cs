/*
 * Supplies the texts a player meets before reaching the lobby: picking a language, entering a
 * nickname, choosing an avatar and waiting for loading. The loading tips explain rules of play, so
 * they are only right as long as the game behaves as they say. Nothing here gathers the tips into
 * a list or picks one, so a new tip field isn't shown until some caller uses it.
 */
namespace Zorvanti.Game.Core.Text;

// Choosing a language, a name and an avatar, and the loading screen.
public static partial class Languagecontroller
{
    /// <summary>
    /// Each value is the language's own name for itself, not a translation of "English": the German
    /// entry reads "Deutsch". A list of languages therefore needs the value of each language in
    /// turn, since reading only the current one would repeat a single name.
    /// </summary>
    public static readonly Phrase lang_title = new(
        en: "English", fr: "Français", de: "Deutsch", es: "Español", pt: "Português",
        ru: "Русский", pl: "Polskie", it: "Italiano", he: "עברית");

    public static readonly Phrase language_screen_first_title = new(
        en: "Choose your language", fr: "Choisis ta langue", de: "Wähle deine Sprache",
        es: "Elige tu idioma", pt: "Escolha seu idioma", ru: "Выберите язык",
        pl: "Wybierz język", it: "Scegli la lingua", he: "בחרו שפה");

    /// <summary>
    /// The Russian value is typed in Cyrillic letters, so it looks like the others but doesn't
    /// equal the Latin "OK" in a string comparison.
    /// </summary>
    public static readonly Phrase language_screen_ok_button = new(
        en: "OK", fr: "OK", de: "OK", es: "Aceptar", pt: "OK",
        ru: "ОК", pl: "OK", it: "OK", he: "אישור");

    /// <summary>
    /// Spanish and Italian say hello instead of using their word for welcome, and Portuguese uses
    /// "Boas-vindas". The usual "Bienvenido" or "Benvenuto" would change with the player's gender,
    /// which these forms leave open.
    /// </summary>
    public static readonly Phrase login_screen_title = new(
        en: "Welcome!", fr: "Bienvenue !", de: "Willkommen!", es: "¡Hola!", pt: "Boas-vindas!",
        ru: "Привет!", pl: "Witaj!", it: "Ciao!", he: "ברוכים הבאים!");

    public static readonly Phrase login_screen_nickname_title = new(
        en: "Your nickname", fr: "Ton pseudo", de: "Dein Spielername", es: "Tu apodo", pt: "Seu apelido",
        ru: "Ваше имя в игре", pl: "Twój pseudonim", it: "Il tuo nickname", he: "הכינוי שלכם");

    public static readonly Phrase login_screen_apply_button = new(
        en: "Let's go!", fr: "C'est parti !", de: "Los geht's!", es: "¡Vamos!", pt: "Vamos lá!",
        ru: "Вперёд!", pl: "Gotowe!", it: "Andiamo!", he: "יאללה!");

    public static readonly Phrase select_avatar_popup_title = new(
        en: "Pick an avatar", fr: "Choisis un avatar", de: "Wähle einen Avatar",
        es: "Elige un avatar", pt: "Escolha um avatar", ru: "Выберите аватар",
        pl: "Wybierz awatar", it: "Scegli un avatar", he: "בחרו דמות");

    public static readonly Phrase select_avatar_popup_button = new(
        en: "Select", fr: "Choisir", de: "Wählen", es: "Elegir", pt: "Escolher",
        ru: "Выбрать", pl: "Wybierz", it: "Scegli", he: "בחירה");

    /// <summary>
    /// Only the word; the level that an avatar requires is shown separately. Compare lobby_unlock,
    /// which has the number inside the sentence.
    /// </summary>
    public static readonly Phrase select_avatar_popup_level = new(
        en: "Level", fr: "Niveau", de: "Level", es: "Nivel", pt: "Nível",
        ru: "Уровень", pl: "Poziom", it: "Livello", he: "רמה");

    public static readonly Phrase loading_fader = new(
        en: "Loading...", fr: "Chargement...", de: "Lädt...", es: "Cargando...", pt: "Carregando...",
        ru: "Загрузка...", pl: "Wczytywanie...", it: "Caricamento...", he: "טוען...");

    /// <summary>
    /// Links daubing speed to the energy bar, so it needs rewording if energy stops depending on
    /// speed. In all five tips only the Hebrew text has a fixed line break.
    /// </summary>
    public static readonly Phrase loader_tip_1 = new(
        en: "The faster you daub, the faster your energy bar fills!",
        fr: "Plus tu marques vite, plus ta jauge d'énergie se remplit !",
        de: "Je schneller du markierst, desto schneller füllt sich die Energie!",
        es: "¡Cuanto más rápido marques, antes se llenará tu energía!",
        pt: "Quanto mais rápido você marca, mais a energia enche!",
        ru: "Чем быстрее отмечаете числа, тем быстрее копится энергия!",
        pl: "Im szybciej skreślasz, tym szybciej rośnie energia!",
        it: "Più in fretta segni i numeri, prima si carica l'energia!",
        he: "ככל שתסמנו מהר יותר,\nהאנרגיה תתמלא מהר יותר!");

    /// <summary>
    /// Says that a wrong tap empties the bar, not that it takes a part of it, and each translation
    /// is as strict. A milder penalty in the game would make all nine wrong.
    /// </summary>
    public static readonly Phrase loader_tip_2 = new(
        en: "Careful! Tapping a number that wasn't called empties your energy bar.",
        fr: "Attention ! Toucher un numéro non tiré vide ta jauge d'énergie.",
        de: "Vorsicht! Eine nicht gezogene Zahl leert deine Energieleiste.",
        es: "¡Ojo! Si tocas un número que no ha salido, tu energía se vacía.",
        pt: "Cuidado! Tocar em um número não sorteado zera sua energia.",
        ru: "Осторожно! Нажмёте на невыпавшее число, и энергия сгорит.",
        pl: "Uważaj! Dotknięcie niewylosowanej liczby zeruje pasek energii.",
        it: "Occhio! Toccare un numero non estratto svuota la barra dell'energia.",
        he: "זהירות! סימון מספר שלא יצא\nמרוקן את מד האנרגיה.");

    /// <summary>
    /// Tells players that the four corners win on their own, beside whatever other patterns count.
    /// It holds only while the win check accepts that pattern.
    /// </summary>
    public static readonly Phrase loader_tip_3 = new(
        en: "Keep an eye on the corners: all four make a BINGO!",
        fr: "Surveille les coins : les quatre font un BINGO !",
        de: "Achte auf die Ecken: Alle vier ergeben ein BINGO!",
        es: "Vigila las esquinas: ¡con las cuatro cantas BINGO!",
        pt: "De olho nos cantos: os quatro valem um BINGO!",
        ru: "Следите за углами: четыре угла — это тоже БИНГО!",
        pl: "Pilnuj rogów: cztery rogi to też BINGO!",
        it: "Tieni d'occhio gli angoli: tutti e quattro fanno BINGO!",
        he: "שימו עין על הפינות:\nארבע פינות הן בינגו!");

    /// <summary>
    /// The booster gives energy, not the power-up itself: the tip assumes that energy is what leads
    /// to power-ups. Keep the two words distinct when translating, as both appear in the same text.
    /// </summary>
    public static readonly Phrase loader_tip_4 = new(
        en: "Need a power-up? A booster gives you instant energy.",
        fr: "Besoin d'un bonus ? Un booster te donne aussitôt de l'énergie.",
        de: "Du brauchst ein Power-up? Ein Booster gibt dir sofort Energie.",
        es: "¿Necesitas un poder? Un booster te da energía al instante.",
        pt: "Precisa de um poder? Um booster dá energia na hora.",
        ru: "Нужно усиление? Бустер мгновенно добавит энергии.",
        pl: "Potrzebujesz bonusu? Booster od razu doda ci energii.",
        it: "Ti serve un power-up? Un booster ti dà subito energia.",
        he: "צריכים כוח מיוחד?\nבוסטר נותן אנרגיה מיד.");

    /// <summary>
    /// Promises a reward for each day, the same promise that the daily bonus notification makes, so
    /// the two should change together.
    /// </summary>
    public static readonly Phrase loader_tip_5 = new(
        en: "Come back every day: a new reward is waiting for you!",
        fr: "Reviens chaque jour : une nouvelle récompense t'attend !",
        de: "Schau jeden Tag vorbei: Eine neue Belohnung wartet auf dich!",
        es: "Vuelve cada día: ¡te espera una nueva recompensa!",
        pt: "Volte todo dia: tem sempre uma recompensa nova!",
        ru: "Заходите каждый день: вас ждёт новая награда!",
        pl: "Wracaj codziennie: czeka na ciebie nowa nagroda!",
        it: "Torna ogni giorno: ti aspetta un nuovo premio!",
        he: "חזרו בכל יום:\nפרס חדש מחכה לכם!");

    /// <summary>
    /// A label without a placeholder, so the number of players has to be displayed beside it.
    /// </summary>
    public static readonly Phrase loader_online_players = new(
        en: "Players online", fr: "Joueurs en ligne", de: "Spieler online", es: "Jugadores en línea", pt: "Jogadores online",
        ru: "Игроки онлайн", pl: "Gracze online", it: "Giocatori online", he: "שחקנים מחוברים");
}
