/*
 * Looks through the scene's components once a second for references to things already destroyed,
 * and throws a BrokenRule at the first. CheckScene gathers what each component holds from two
 * sides: collection fields, found by reflection and cached by type, and the single claims listed
 * in ClaimOf. Both go to CheckAlive. Claims that are mere flags name no holder, so
 * CheckOwnersOfClaims compares their number with that of the possible claimants instead.
 */
using System.Collections;
using System.Reflection;

namespace Tarnwick.Playtesting;

/// <summary>No line, pool, registry or claim holds something destroyed.</summary>
internal sealed class HoldersRule : Rule
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Filled by CollectionsOf on the first sight of a type and kept from then on, so the
    /// reflection runs once per type and not at every look.
    /// </summary>
    private static readonly Dictionary<Type, FieldInfo[]> CollectionsByType = [];

    public override void CheckScene(List<Component> scene)
    {
        foreach (var component in scene)
        {
            foreach (var field in CollectionsOf(component.GetType()))
            {
                var held = field.GetValue(component);
                // Of a dictionary only the values are checked, since enumerating it directly would
                // give key and value pairs, which CheckAlive would let pass. A field that is null
                // counts as empty.
                foreach (
                    var item in (held is IDictionary map ? map.Values : held as IEnumerable) ?? Array.Empty<object>()
                )
                    CheckAlive(item, component, field.Name);
            }
            CheckAlive(ClaimOf(component), component, "its claim");
        }
        CheckOwnersOfClaims(scene);
    }

    private static Component? ClaimOf(Component holder) =>
        holder switch
        {
            SingleUserAttraction attraction => attraction.Occupant,
            ServiceCounter counter => counter.CurrentCustomer,
            ToolHolder post => post.CurrentRing,
            Customer visitor => visitor.Water,
            Box box => box.Rack,
            _ => null,
        };

    /// <summary>These claims are only flags, so count them against those who could have set them.</summary>
    private static void CheckOwnersOfClaims(List<Component> scene)
    {
        // Claims may be fewer than claimants but not more: two shoppers allow two unavailable
        // shelving units, and a third throws.
        var shoppers = Park.GetAllCustomers().Count(visitor => visitor.StateMachine.CurrentState is ShopState);
        Check<ShelvingUnit>(unit => !unit.IsAvailable, shoppers);
        Check<Cleanable>(
            litter => litter is { HasCleaner: true, IsCleaned: false },
            Count<Cleaner>(cleaner => cleaner.IsCleaning)
        );
        Check<Shelf>(shelf => shelf.IsTargeted, Count<Stocker>(stocker => stocker.IsBusy));
        Check<Rack>(rack => rack.IsTargeted, Count<Sorter>(sorter => sorter.IsBusy));

        int Count<T>(Func<T, bool> counts) => scene.OfType<T>().Count(counts);

        void Check<T>(Func<T, bool> isClaimed, int claimants)
        {
            if (Count(isClaimed) > claimants)
                throw new BrokenRule($"A {typeof(T).Name} is claimed by nobody.");
        }
    }

    private static void CheckAlive(object? item, Component holder, string place)
    {
        // A destroyed thing is still a reference that is not null, so it has to be asked whether
        // it is alive. Null, as from an empty claim, does not match and passes.
        if (item is IMortal { IsAlive: false })
            throw new BrokenRule($"{holder} holds the destroyed {item} in {place}.");
    }

    /// <summary>Found by reflection, so that a registry added later is watched too.</summary>
    private static FieldInfo[] CollectionsOf(Type type)
    {
        // The walk up the base types ends at the first class from outside the game's assembly, so
        // BaseType is not null where it is followed.
        if (type.Assembly != typeof(StoreManager).Assembly)
            return [];
        if (!CollectionsByType.TryGetValue(type, out var fields))
        {
            // GetFields on a derived type leaves out the private fields of its bases. So each
            // level gives only the fields it declares, and the recursion adds the rest without
            // listing any twice.
            CollectionsByType[type] = fields = [
                .. type.GetFields(OwnFields).Where(field => HoldsComponents(field.FieldType)),
                .. CollectionsOf(type.BaseType!),
            ];
        }
        return fields;
    }

    /// <summary>
    /// The last type argument decides: Customer for both List&lt;Customer&gt; and
    /// Dictionary&lt;int, Customer&gt;. Interfaces are let in because a component may stand behind
    /// one.
    /// </summary>
    private static bool HoldsComponents(Type type) =>
        type.IsAssignableTo(typeof(IEnumerable))
        && type.GenericTypeArguments is [.., var item]
        && (item.IsInterface || item.IsAssignableTo(typeof(Component)));
}
