<?xml version="1.0" encoding="UTF-8"?>
<tileset version="1.10" tiledversion="1.10.2" name="wood" tilewidth="24" tileheight="24" tilecount="67" columns="8">
 <image source="../../../build/assets/TileSets/wood.png" width="192" height="216"/>
 <tile id="0" type="moss0">
 </tile>
 <tile id="1" type="moss1">
 </tile>
 <tile id="2" type="moss2">
 </tile>
 <tile id="3" type="fern">
 </tile>
 <tile id="8" type="wood_path">
  <properties>
   <property name="kind" value="auto"/>
   <property name="terrain" value="path"/>
  </properties>
 </tile>
 <tile id="13" type="glade">
  <properties>
   <property name="kind" value="auto"/>
   <property name="terrain" value="glade"/>
  </properties>
 </tile>
 <tile id="18" type="thicket">
  <properties>
   <property name="kind" value="auto"/>
   <property name="collision" value="block"/>
   <property name="terrain" value="thicket"/>
  </properties>
 </tile>
 <tile id="23" type="pool">
  <properties>
   <property name="kind" value="auto"/>
   <property name="collision" value="block"/>
   <property name="terrain" value="water"/>
  </properties>
  <animation>
   <frame tileid="23" duration="400"/>
   <frame tileid="28" duration="400"/>
   <frame tileid="33" duration="400"/>
  </animation>
 </tile>
 <tile id="34" type="mist">
 </tile>
 <tile id="35" type="silver_tree_0">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="36" type="silver_tree_1">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="37" type="silver_tree_2">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="38" type="silver_tree_3">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="39" type="silver_tree_4">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="40" type="silver_tree_5">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="41" type="roots">
 </tile>
 <tile id="42" type="stump">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="43" type="mushrooms">
 </tile>
 <tile id="44" type="boulder">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="45" type="sign">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="46" type="star_stone_0">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="47" type="star_stone_1">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="48" type="hut_0">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="49" type="hut_1">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="50" type="hut_2">
  <properties>
   <property name="collision" value="overlay"/>
  </properties>
 </tile>
 <tile id="51" type="hut_3">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="52" type="hut_4">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="53" type="hut_5">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="54" type="hut_6">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="55" type="hut_7">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="56" type="hut_8">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="57" type="fire_ring">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="58" type="hide_rack">
  <properties>
   <property name="collision" value="block"/>
  </properties>
 </tile>
 <tile id="59" type="fence">
  <properties>
   <property name="collision" value="fence"/>
  </properties>
 </tile>
 <tile id="60" type="fence_left">
  <properties>
   <property name="collision" value="fence"/>
  </properties>
 </tile>
 <tile id="61" type="fence_right">
  <properties>
   <property name="collision" value="fence"/>
  </properties>
 </tile>
 <tile id="66" type="mist_bank">
  <properties>
   <property name="kind" value="auto"/>
   <property name="terrain" value="mist"/>
  </properties>
 </tile>
</tileset>
