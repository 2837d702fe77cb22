namespace Talvoro.Server;

/// <summary>A <see cref="ServerFeature"/> that implements this takes part in every slot's replies, in the same transaction.</summary>
public interface ISlotHooks
{
    /// <summary>The caller has entered a slot. Adds to the reply.</summary>
    void OnSlotEntered(Call call, Slot slot, SlotEnter reply) { }

    /// <summary>
    /// A spin (paid or free) or a side request has been played and paid. Adds to <see cref="Round.Reply"/>, which only
    /// reaches the client with a spin.
    /// </summary>
    void OnRoundPlayed(Call call, Slot slot, Round round) { }
}
