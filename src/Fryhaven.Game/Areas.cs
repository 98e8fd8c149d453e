// PENDING(lead): remove once every area has a class.
namespace Fryhaven.Game.Catalogue { public static class CatalogueArea; }
namespace Fryhaven.Game.Frontend { public static class FrontendArea; }
namespace Fryhaven.Game.Kitchen { public static class KitchenArea; }
namespace Fryhaven.Game.Live { public static class LiveArea; }
namespace Fryhaven.Game.Look { public static class LookArea; }
namespace Fryhaven.Game.Platform { public static class PlatformArea; }
namespace Fryhaven.Game.Restaurants { public static class RestaurantsArea; }
namespace Fryhaven.Game.Services { public static class ServicesArea; }
namespace Fryhaven.Game.State { public static class StateArea; }
