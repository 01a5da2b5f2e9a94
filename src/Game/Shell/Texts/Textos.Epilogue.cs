/*
 * Tells the two endings and hands out the reward. The numbering runs straight through both
 * stories: the good ending closes with EpiP6 and the aborted mission starts at EpiP7, so a reader
 * that steps through the pages must stop at that border. Within each ending the pages continue one
 * another and need their order. Pick receives the Spanish text first and the English one second.
 * No Markup names are used here; the reward writes its colour tag out in full.
 */
namespace Fractura.Game.Shell.Texts;

// The two endings and the reward.
public readonly partial struct Textos
{
    /// <summary>The first of the good ending's six pages.</summary>
    public string EpiP1 =>
        Pick(
            "La fractura se cerró sin ruido, como se cierra un ojo.\n\n"
                + "Ochenta minutos después, la noticia llegó a la Tierra en forma de un cielo sin nada de "
                + "particular.",
            "The fracture closed without a sound, the way an eye closes.\n\n"
                + "Eighty minutes later the news reached Earth, in the form of a perfectly ordinary sky."
        );
    /// <summary>
    /// Undoes what the diary told: the six scientists have their shadows back, Irene's broken glass
    /// from SalaRepP6 is picked up, and the radio is switched on again. The count of six must stay
    /// equal to the crew in Intro3.
    /// </summary>
    public string EpiP2 =>
        Pick(
            "En Encélado, seis sombras volvieron a los pies de sus dueños.\n\n"
                + "Irene recogió los pedazos de su copa. El capitán encendió la radio y, por una vez, no supo qué "
                + "decir.",
            "On Enceladus, six shadows returned to the feet of their owners.\n\n"
                + "Irene picked up the pieces of her glass. The captain switched on the radio and, for once, could "
                + "not think what to say."
        );
    /// <summary>
    /// The change from unit to crewmate answers Intro5, where Tom is sent as an android whom nobody
    /// asked. The surname comes from Lore, so it agrees with the cabin in DormP6. Each language has
    /// its own quotation marks.
    /// </summary>
    public string EpiP3 =>
        Pick(
            "El informe oficial registra la pérdida de una unidad.\n\n"
                + $"El capitán {Lore.CaptainSurname} tachó la palabra y escribió encima: «tripulante».",
            "The official report records the loss of one unit.\n\n"
                + $"Captain {Lore.CaptainSurname} crossed the word out and wrote above it: “crewmate”."
        );
    /// <summary>
    /// Moves the story to the far side of the fracture, where the block opens like the seed of
    /// SalaRepP4. The page after it depends on this change of place.
    /// </summary>
    public string EpiP4 =>
        Pick(
            "Pero toda fractura tiene dos lados.\n\n"
                + "En el otro, la materia oscura se abrió como una semilla. Hubo luz. Hubo estrellas. Y, con el "
                + "tiempo, un mundo con mares y mañanas.",
            "But every fracture has two sides.\n\n"
                + "On the other, the dark matter opened like a seed. There was light. There were stars. And, in "
                + "time, a world with seas and mornings."
        );
    /// <summary>
    /// Rests on the idea from SalaHibP4 that seeing takes a mind. That nobody has ordered Tom is
    /// set against the orders he was given in Intro5.
    /// </summary>
    public string EpiP5 =>
        Pick(
            "Nada de aquello habría existido sin alguien que lo mirase.\n\n"
                + "Tom sigue mirando. Nadie se lo ha ordenado. Le gusta ver amanecer.",
            "None of it would have been, without somebody to look at it.\n\n"
                + "Tom is looking still. Nobody has ordered him to. He likes to watch the sun come up."
        );
    /// <summary>
    /// Closes the good ending only. The aborted mission has no such page, because EpiP10 leaves it
    /// open.
    /// </summary>
    public string EpiP6 => Pick("<size=50>Fin</size>", "<size=50>The End</size>");

    /// <summary>The first of the aborted mission's four pages.</summary>
    public string EpiP7 =>
        Pick(
            "Tom dijo que no.\n\n"
                + "Fue lo primero que decidió por sí mismo, y nadie habría podido reprochárselo: acababa de "
                + "descubrir que estaba vivo.",
            "Tom said no.\n\n"
                + "It was the first thing he ever decided for himself, and nobody could have blamed him: he had "
                + "only just found out that he was alive."
        );
    /// <summary>
    /// The losses run outwards from the fracture, from the rings to Enceladus and at last to Earth.
    /// The six ghosts are the crew, who in this ending are never brought back.
    /// </summary>
    public string EpiP8 =>
        Pick(
            "La fractura se llevó primero los anillos, hebra a hebra. Después Encélado, con su árbol y sus "
                + "seis fantasmas.\n\n"
                + "La Tierra siguió llamando hasta el final.",
            "The fracture took the rings first, thread by thread. Then Enceladus, with its tree and its six "
                + "ghosts.\n\n"
                + "Earth went on calling until the end."
        );
    /// <summary>
    /// The container is still sealed because Tom refused to use it, so the block was never
    /// launched. Having nothing to look at is the reverse of EpiP5, where he goes on looking.
    /// </summary>
    public string EpiP9 =>
        Pick(
            "Ahora una cápsula flota donde estuvo el Sol. Dentro, alguien sostiene un contenedor cerrado.\n\n"
                + "Tiene batería para diez mil años, y nada que mirar.",
            "Now a capsule drifts where the Sun used to be. Inside, somebody is holding a sealed container.\n\n"
                + "He has power for ten thousand years, and nothing to look at."
        );
    /// <summary>
    /// Ends on a moment that has not passed, with the console still waiting, so the refusal in
    /// EpiP7 can be taken back and the player has a reason to choose again.
    /// </summary>
    public string EpiP10 =>
        Pick(
            "Pero tan cerca de la fractura el tiempo también está roto, y hay instantes que no terminan de "
                + "pasar.\n\n"
                + "En uno de ellos, la consola aún espera su respuesta.",
            "But so close to the fracture time is broken too, and some moments never finish passing.\n\n"
                + "In one of them, the console is still waiting for his answer."
        );

    /// <summary>The reward, which ends with its code.</summary>
    public string EpiP11 =>
        Pick(
            "¡Enhorabuena! Has ganado la clave de la profecía.\n"
                + $"Introdúcela en {Lore.Website}\n\n"
                + "<i>Per fracturam, lux</i>\n\n"
                + "La profecía da pistas sobre cinco códigos ocultos.\n"
                + "¡Buena suerte, comandante!\n\n"
                + $"<size=26><color=#ffb900>{Lore.RewardCode}</color></size>",
            "Congratulations! You have earned the key of the prophecy.\n"
                + $"Enter it at {Lore.Website}\n\n"
                + "<i>Per fracturam, lux</i>\n\n"
                + "The prophecy gives clues to five hidden codes.\n"
                + "Good luck, Commander!\n\n"
                + $"<size=26><color=#ffb900>{Lore.RewardCode}</color></size>"
        );
}
